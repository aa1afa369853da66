namespace QuarnNew;

/// <summary>The page of a <see cref="TabButton"/>. Of two fades, the later one holds.</summary>
public class TabView : Component
{
    private const float FadeSeconds = 0.5f;

    private CanvasGroup? _canvasGroup;

    // A page that starts hidden is asked to show before its creation hook has run.
    private CanvasGroup Group => _canvasGroup ??= SceneObject.GetOrAddComponent<CanvasGroup>();

    public void Show()
    {
        Group.KillTweens();
        Group.Alpha = 0;
        SceneObject.SetActive(true);
        Group.FadeTo(1, FadeSeconds);
    }

    public void Hide()
    {
        Group.KillTweens();
        Group.FadeTo(0, FadeSeconds).Then(() => SceneObject.SetActive(false));
    }
}
