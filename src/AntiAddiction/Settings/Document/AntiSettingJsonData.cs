namespace VudIruv.AntiAddiction;

/// <summary>The two blocks of a settings reply.</summary>
public class AntiSettingJsonData
{
    public AntiProjectSettingData? projectSettingData;
    public AntiGeneralSettingData? generalSettingData;
}
