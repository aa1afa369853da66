/*
 * Runs a timed title each time it has been shown. OnInitialize finds the parts and hides the title
 * group, then OnShowed starts Play, which awaits each fade and pause in turn before loading the
 * level.
 */
namespace QuarnNew;

/// <summary>Fades a title in and out, and then loads the scene that follows it.</summary>
public class StartTitleView : ViewBase
{
    private CanvasGroup _group = null!;
    private Image _bg = null!;

    public static StartTitleView Instance => Visitor.Logic.Singleton<StartTitleView>("UI/StartTitleView");

    protected override void OnInitialize()
    {
        base.OnInitialize();
        var parts = GetComponent<ReferenceCollector>()!;
        _group = parts.Get<CanvasGroup>("Group")!;
        _bg = parts.Get<Image>("Image")!;
        _group.Alpha = 0;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        Play().Forget();
    }

    /// <summary>
    /// The steps add up to 0.2 + 0.5 + 2 + 0.5 + 0.3 = 3.5 seconds before the load begins.
    /// </summary>
    private async Task Play()
    {
        _bg.Alpha = 1;
        await Wait.Seconds(0.2f, _group.Lifetime);
        await _group.FadeTo(1, 0.5f);
        await Wait.Seconds(2, _group.Lifetime);
        await _group.FadeTo(0, 0.5f);
        await _bg.FadeTo(0, 0.3f);
        Visitor.Level.LoadScene("Level_P9");
    }
}
