namespace VudIruv.AntiAddiction;

/// <summary>The reply to the settings request.</summary>
public class AntiSettingResponse
{
    public string code = "";
    public string message = "";
    public AntiSettingJsonData? data;
}
