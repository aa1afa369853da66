namespace VudIruv.AntiAddiction;

/// <summary>The body of the settings request.</summary>
public class AntiSettingRequestFormData
{
    public string projectName = "";
}
