/*
 * Shows the age-rating text, chosen anew at each showing between the settings' text and one loaded
 * from resources. OnShowed starts the routine that fills the label, while the scroll to the top is
 * started separately from OnStart.
 */
using System.Collections;

namespace VudIruv.AntiAddiction;

/// <summary>Explains the game's age rating.</summary>
public class AgeTipWindow : AntiWindow
{
    public const string WindowName = "AgeTipWindow";

    public Button closeBtn = null!;
    public ScrollView? scrollRect;
    public TextGraphic descText = null!;

    public static void Open() => AntiGUIControl.OpenWindow(WindowName);

    protected override void OnAwake() => closeBtn.Clicked.AddListener(CloseSelf);

    protected override void OnStart() => StartRoutine(ScrollToTopAtFrameEnd(scrollRect));

    protected override void OnShowed() => StartRoutine(ShowText());

    protected override void OnBackScreenHandle() => CloseSelf();

    private IEnumerator ShowText()
    {
        // Without a settings instance the first test is false, so the choice rests on whether
        // AgeTipContent is empty.
        if (AntiSetting.Instance?.isOfflineMode == true || AntiSetting.AgeTipContent == "")
        {
            descText.Text = Resources.Load<TextAsset>("AgeTipOffline")?.Text ?? "";
            yield return Wait.EndOfFrame();
        }
        else
        {
            descText.Text = AntiSetting.AgeTipContent;
        }
    }
}
