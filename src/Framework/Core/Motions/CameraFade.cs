namespace VudIruv;

/// <summary>
/// The overlay that covers the screen around scene loads. A new fade replaces a running one and drops its callback.
/// </summary>
public class CameraFade : ZunComponent
{
    private CanvasGroup _canvasGroup = null!;
    private Action? _completeHandle;
    private bool _isShow;
    private bool _isBusy;

    public bool IsBusy => _isBusy;

    /// <summary>The overlay is to stay when the fade ends.</summary>
    public bool IsShow => _isShow;

    /// <summary>Uncovers the screen.</summary>
    public void FadeIn(float time, Action? complete = null) => Fade(time, complete, cover: false);

    /// <summary>Covers the screen, until the next <see cref="FadeIn"/>.</summary>
    public void FadeOut(float time, Action? complete = null) => Fade(time, complete, cover: true);

    public void DarkToLight(float time, Action? complete = null) => FadeIn(time, complete);

    public void LightToDark(float time, Action? complete = null) => FadeOut(time, complete);

    /// <summary>Fades from the present alpha: to clear when <paramref name="forward"/>, else to opaque.</summary>
    public void PlayEffect(float time, bool forward)
    {
        _isBusy = true;
        Scenes.IsStageCovered = false;
        _canvasGroup.KillTweens();
        _canvasGroup.FadeTo(forward ? 0 : 1, time).Then(EffectComplete);
    }

    public void EffectComplete()
    {
        _isBusy = false;
        if (!_isShow) SetActive(false);

        // Nothing beneath the overlay shows now, and a scene that is replaced under it can go before the next one loads.
        Scenes.IsStageCovered = _isShow && _canvasGroup.Alpha >= 1;
        _completeHandle?.Invoke();
    }

    /// <summary>Leaves the overlay as it is now, and runs no callback.</summary>
    public void StopEffect()
    {
        if (!_isBusy) return;
        _isBusy = false;
        _canvasGroup.KillTweens();
    }

    public void ShowTarget(bool show)
    {
        if (!show) Scenes.IsStageCovered = false;
        SetActive(show);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _canvasGroup = transform.SceneObject.GetOrAddComponent<CanvasGroup>();
        SetActive(false);
    }

    private void Fade(float time, Action? complete, bool cover)
    {
        _isShow = cover;
        SetActive(true);
        _completeHandle = complete;
        PlayEffect(time, forward: !cover);
    }
}
