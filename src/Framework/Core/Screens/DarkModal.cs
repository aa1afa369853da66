namespace VudIruv;

/// <summary>The shade beneath the topmost modal window. It raises CLICK_MODAL when its child "Image" is clicked.</summary>
public class DarkModal : ZunComponent
{
    public float tweenDuration = 0.5f;

    private CanvasGroup _canvasGroup = null!;

    /// <summary>The shade's place among the children of the window layer.</summary>
    public int Depth
    {
        get => RectRoot?.SiblingIndex ?? 0;
        set => RectRoot?.SiblingIndex = value;
    }

    public void SetAsLastSibling() => RectRoot?.SetAsLastSibling();

    public void SetAlpha(float alpha) => _canvasGroup.Alpha = alpha;

    public void SetAlpha(float alpha, float duration, Action? onComplete = null)
    {
        _canvasGroup.KillTweens();
        _canvasGroup.FadeTo(alpha, duration).Then(onComplete);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _canvasGroup = transform.SceneObject.GetOrAddComponent<CanvasGroup>();
        if (GetChild("Image") is { } image) UIEventListener.Get(image.SceneObject).onClick += OnClickModal;
    }

    private void OnClickModal(SceneObject go, PointerEvent eventData) => DispatchEvent(EventName.CLICK_MODAL);
}
