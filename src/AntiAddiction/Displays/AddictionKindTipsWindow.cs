
namespace VudIruv.AntiAddiction;

/// <summary>A notice shown before the checks, which runs a given action once when it closes.</summary>
public class AddictionKindTipsWindow : AntiWindow
{
    public const string WindowName = "AddictionKindTipsWindow";

    public TextGraphic contentText = null!;
    public ScrollView? scrollRect;

    private Property _currentProperty = new();
    private Action? _onclose;

    /// <summary>False, and nothing is opened, while the notice already shows.</summary>
    public static bool Open(KindTipsType type, Action? onClose)
    {
        if (AntiGUIControl.IsWindowShow(WindowName)) return false;
        AntiGUIControl.OpenWindow(WindowName, false, new Property { warningType = type }, onClose);
        return AntiGUIControl.IsWindowShow(WindowName);
    }

    public void ClickClose() => CloseSelf();

    protected override void OnShowIng(object?[] args)
    {
        if (args.Length > 0) _currentProperty = args[0] as Property ?? new Property();
        if (args.Length >= 2) _onclose = args[1] as Action;
        contentText.Text = _currentProperty.warningType == KindTipsType.underAgeWarning ? AntiSetting.timeLimitText : AntiSetting.warningText;
        StartRoutine(ScrollToTopAtFrameEnd(scrollRect));
    }

    protected override void OnBackScreenHandle() => CloseSelf();

    protected override void OnClosed()
    {
        var action = _onclose;
        _onclose = null;
        action?.Invoke();
    }

    /// <summary>What a notice is about.</summary>
    public class Property
    {
        public KindTipsType warningType = KindTipsType.warning;
    }
}
