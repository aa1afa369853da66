/*
 * Shows a title and a message that the static Open passes on as window arguments, which OnShowIng
 * writes into the two text graphics.
 */
namespace TamselGameService.UserLogin;

/// <summary>A title and a message over the current window, until the player confirms.</summary>
public class InformationWindow : ALWindow
{
    public const string WindowName = "Information";

    [Authored] private TextGraphic _titleInfo = null!;
    [Authored] private TextGraphic _messageInfo = null!;

    public static void Open(string titleInfo, string errorInfo) =>
        ALGUIControl.OpenWindow(WindowName, closeCurrent: false, titleInfo, errorInfo);

    public static bool IsOpen() => ALGUIControl.IsWindowShow(WindowName);

    public void ClickConfirmBtn() => CloseScreen();

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        // Without arguments both texts stay as they were; with a title alone the message becomes
        // empty, since null interpolates to nothing.
        if (args.Length > 0) (_titleInfo.Text, _messageInfo.Text) = ($"{args[0]}", $"{args.ElementAtOrDefault(1)}");
    }
}
