
/*
 * Shows one warning at a time and, once it is closed, drives the kit's next step. Open hands the
 * kind to AntiGUIControl inside a Property; OnShowIng stores that Property and sets the text from
 * TextOf. OnClosed reads the same stored kind to choose between checking registration, quitting,
 * checking the time limit and downloading the settings again. A new kind therefore needs a text in
 * TextOf and, if closing it must do something, a case in OnClosed.
 */
namespace VudIruv.AntiAddiction;

/// <summary>
/// The kit's warning: time up, curfew, spending refused, no rule, a failed download, the under-age notice. Only one shows at a
/// time, and closing it does what its kind asks.
/// </summary>
public class AddictionWarningWindow : AntiWindow
{
    public const string WindowName = "AntiAddictionWarningWindow";

    public TextGraphic contentText = null!;
    public ScrollView? scrollRect;

    private Property _currentProperty = new();

    /// <summary>False, and nothing is opened, while a warning already shows.</summary>
    public static bool Open(WarningType type)
    {
        // A request made while a warning shows is dropped, not queued, so the open warning keeps
        // the kind that its closing acts on.
        if (AntiGUIControl.IsWindowShow(WindowName)) return false;
        AntiGUIControl.OpenWindow(WindowName, false, new Property { warningType = type });
        // Asks again instead of assuming success, so a window that could not be opened also gives
        // false.
        return AntiGUIControl.IsWindowShow(WindowName);
    }

    /// <summary>
    /// The spending kinds are matched as a range, which relies on limitPayOnce to limitPayPermanent
    /// standing together in WarningType; a kind inserted between them would get the payment text.
    /// </summary>
    public static string TextOf(WarningType type) => type switch
    {
        WarningType.warning => AntiSetting.warningText,
        WarningType.timeEnd => AntiSetting.timeEndText,
        WarningType.limitTime => AntiSetting.limitHourText,
        WarningType.underAgeWarning => AntiSetting.registerSuccessText_UnderAge,
        >= WarningType.limitPayOnce and <= WarningType.limitPayPermanent => AntiSetting.hasPayContent ? AntiSetting.payText : AntiSetting.noPayText,
        WarningType.noData => AntiSetting.noDataText,
        WarningType.failAnitSettingData => "获取防沉迷信息失败,请检查网络连接",
        WarningType.failHolidayData => "获取节假日信息失败,请检查网络连接",
        _ => "",
    };

    public WarningType CurrentType => _currentProperty.warningType;

    public AntiTimeLimitSetting? GetTimeLimitData() => AntiAddictionSystem.Current?.timeLimitData;

    public void ClickClose() => CloseSelf();

    protected override void OnShowIng(object?[] args)
    {
        // A first argument of another type falls back to the plain warning, whose closing checks
        // registration.
        if (args.Length > 0) _currentProperty = args[0] as Property ?? new Property();
        contentText.Text = TextOf(_currentProperty.warningType);
        StartRoutine(ScrollToTopAtFrameEnd(scrollRect));
    }

    protected override void OnBackScreenHandle() => CloseSelf();

    protected override void OnClosed()
    {
        if (AntiAddictionSystem.Current is not { } system) return;
        // Spending kinds have no case: closing them only returns the player to the game.
        switch (_currentProperty.warningType)
        {
            case WarningType.warning:
                system.CheckRegister();
                break;
            case WarningType.timeEnd or WarningType.limitTime or WarningType.noData or WarningType.failHolidayData:
                AntiAddictionSystem.QuitGame();
                break;
            case WarningType.underAgeWarning:
                // Scheduled on the system, which outlives this window.
                system.CallAfter(1, system.CheckTimeLimitState);
                break;
            case WarningType.failAnitSettingData:
                system.RetryLoadSettingData();
                break;
        }
    }

    /// <summary>What a warning is about.</summary>
    public class Property
    {
        public WarningType warningType = WarningType.warning;
    }
}
