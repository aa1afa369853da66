/*
 * Wires each button of the menu template once, at initialization. The level goes through the level
 * manager, which does its own fade and view change; the audio and save views replace the menu
 * through FadeTo; the options open through the window manager instead, with no view change here.
 */
namespace VudIruv.Samples;

/// <summary>The example application's menu: a test level, the audio view, the options, the save slots, and quitting.</summary>
public class ExampleMenuView : ZunView
{
    public static ExampleMenuView Instance => Visitor.Logic.Singleton<ExampleMenuView>("Test/TestMenuView");

    protected override void OnInitialize()
    {
        base.OnInitialize();
        OnClick("Layout/StartBtn", () => Visitor.Level.LoadScene("TestLevel", null));
        OnClick("Layout/AudioBtn", () => FadeTo(ExampleAudioView.Instance));
        OnClick("Layout/OptionBtn", () => Visitor.Window.Open(ExampleOptionWindow.Instance, new FallUIMotion(0.5f)));
        OnClick("Layout/SaveBtn", () => FadeTo(ExampleSaveSlot.Instance));
        OnClick("Layout/ExitBtn", () =>
        {
            Visitor.GameCenter.Quit();
            Log.Info("退出");
        });
    }

    private static void FadeTo(ZunView view)
    {
        Visitor.CameraFade.DarkToLight(0.5f);
        Visitor.View.ChangeView(view);
    }

    /// <summary>
    /// A path that finds no button fails here, at initialization.
    /// </summary>
    private void OnClick(string path, Action click) => GetComponent<Button>(path)!.Clicked.AddListener(click);
}
