namespace VudIruv;

/// <summary>Options for a desktop store.</summary>
public class SteamSetting
{
    public uint steamAppId;
    public bool supportAchievement = true;

    public bool ShowWarning => false;
}
