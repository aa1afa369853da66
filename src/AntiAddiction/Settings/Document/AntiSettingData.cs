namespace VudIruv.AntiAddiction;

/// <summary>The settings that the kit keeps in memory: one game's block and the general one.</summary>
public class AntiSettingData
{
    public AntiProjectSettingData projectSettingData = new();
    public AntiGeneralSettingData generalSettingData = new();
}
