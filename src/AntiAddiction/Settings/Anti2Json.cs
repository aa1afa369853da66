namespace VudIruv.AntiAddiction;

/// <summary>Turns settings edited on an object into the JSON that the back end serves, and puts it on the clipboard.</summary>
public class Anti2Json : Component
{
    public AntiProjectSettingData projectSettingData = new();
    public AntiGeneralSettingData generalSettingData = new();

    public void CopyProjectDataToJson() => CopyDataToClipboard(AntiJson.Write(projectSettingData));

    public void CopyGeneralDataToJson() => CopyDataToClipboard(AntiJson.Write(generalSettingData));

    public void CopyAllToJson() =>
        CopyDataToClipboard(AntiJson.Write(new AntiSettingData { projectSettingData = projectSettingData, generalSettingData = generalSettingData }));

    public void CopyDataToClipboard(string text)
    {
        App.Host.Clipboard = text;
        Log.Info("已将数据复制到剪贴板");
    }
}
