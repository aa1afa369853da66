namespace VudIruv.AntiAddiction;

/// <summary>A plain box with a title and a text, such as the contact details.</summary>
public class AntiMessageBoxWindow : AntiWindow
{
    public const string WindowName = "AntiMessageBoxWindow";

    public TextGraphic title = null!;
    public TextGraphic infomation = null!;

    /// <summary>The title, then the text.</summary>
    public static void Open(params object?[] args) => AntiGUIControl.OpenWindow(WindowName, false, args);

    public static bool IsOpen() => AntiGUIControl.IsWindowShow(WindowName);

    public void ClickClose() => CloseSelf();

    protected override void OnShowIng(object?[] args)
    {
        if (args.Length > 0 && args[0] is string heading) title.Text = heading;
        if (args.Length > 1 && args[1] is string text) infomation.Text = text;
    }

    protected override void OnBackScreenHandle() => CloseSelf();
}
