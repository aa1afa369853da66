namespace TamselGameService.UserLogin;

/// <summary>A passing message. It takes no place in the stack of windows and has no shade.</summary>
public class ALMessageBox : ALPanel<ALMessageBox>
{
    public string boxName = "";
    public string boxInfo = "";
    public TextGraphic? messageInfo;

    public void SetMessageBoxShow(params object?[]? args) => Show(args);

    public void ShowMessageBox(params object?[]? args) => Show(args);

    public void OpenMessageBox() => Show([]);

    public void SetMessageBoxClose() => Close();

    public void CloseMessageBox() => Close();
}
