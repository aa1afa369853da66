/*
 * Holds back the agree button until the player has ticked the toggle. OnAwake wires the controls
 * once, and each showing clears the tick, so consent must be given afresh. Agreeing stores a 1
 * through AntiSaveDB and closes the window; disagreeing closes it and quits the game.
 */
namespace VudIruv.AntiAddiction;

/// <summary>Asks for consent to the privacy policy: agreeing goes on, disagreeing quits.</summary>
public class AddictionPrivacyWindow : AntiWindow
{
    public const string WindowName = "AntiAddictionPrivacyWindow";

    public ScrollView? scrollRect;
    public TextGraphic privacyTipText = null!;
    public Button agreeBtn = null!;
    public Button disagreeBtn = null!;
    public Toggle agreeToggle = null!;
    public AntiButtonLabel? agreeLabel;

    public static void Open() => AntiGUIControl.OpenWindow(WindowName);

    public void ClickPrivacyBtn() => PrivacyDetailWindow.Open();

    protected override void OnAwake()
    {
        agreeBtn.Clicked.AddListener(Agree);
        disagreeBtn.Clicked.AddListener(Disagree);
        agreeToggle.ValueChanged.AddListener(_ => RefreshButtons());
        RefreshButtons();
    }

    protected override void OnShowIng(object?[] args)
    {
        privacyTipText.Text = AntiSetting.privacyTips;
        StartRoutine(ScrollToTopAtFrameEnd(scrollRect));
        agreeToggle.IsOn = false;
        // Called directly so that the button is right even if the toggle was already off and
        // reports no change.
        RefreshButtons();
    }

    protected override void OnBackScreenHandle() => CloseSelf();

    private void RefreshButtons()
    {
        agreeBtn.Interactable = agreeToggle.IsOn;
        // The label's argument means disabled, hence the negation: toggle on gives false and the
        // normal colour.
        agreeLabel?.UpdateLabelState(!agreeBtn.Interactable);
    }

    private void Agree()
    {
        AntiSaveDB.SetHasAgreePrivacy(1);
        CloseSelf();
    }

    private void Disagree()
    {
        CloseSelf();
        AntiAddictionSystem.QuitGame();
    }
}
