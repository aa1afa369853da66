/*
 * Keeps the play-time display current by listening to the system's static events while it is
 * enabled. A play-time change rewrites the numbers; a state change also fades the display in or
 * out. Only the child is hidden, so this component stays enabled and goes on listening.
 */
namespace VudIruv.AntiAddiction;

/// <summary>Shows a limited player how many of the day's minutes have been played.</summary>
public class AntiTimeUI : AntiBaseObject
{
    private const float FadeSeconds = 0.3f;

    public TextGraphic contentText = null!;
    public SceneObject child = null!;

    /// <summary>
    /// Starts true to match a visible child; ShowUI skips a request equal to this value, so the two
    /// must agree.
    /// </summary>
    private bool _isShow = true;

    public static AntiTimeUI? Create(Transform parent)
    {
        if (Resources.Load<SceneObject>(nameof(AntiTimeUI)) is not { } template) return null;
        var display = AntiGUIControl.Instance(template, parent);
        display.RectTransform.AnchoredPosition = Vector2.Zero;
        display.Transform.LocalScale = Vector3.One;
        return display.GetComponent<AntiTimeUI>();
    }

    public void ShowUI(bool isShow, bool useTween)
    {
        if (isShow == _isShow) return;
        _isShow = isShow;
        if (!useTween)
        {
            child.SetActive(isShow);
            return;
        }

        // A fade in needs an active child, and a fade out leaves it active at alpha 0.
        child.SetActive(true);
        AntiTweenAlpha.Begin(child, FadeSeconds, isShow ? 1 : 0);
    }

    /// <summary>Never shows more played minutes than are allowed.</summary>
    public void ChangeTime(int current, int total) =>
        contentText.Text = AntiSetting.Format(AntiSetting.playTimeText, Math.Min(current, total), total);

    protected override void OnEnableHandle()
    {
        AntiAddictionSystem.OnPlayTimeChanged += RefreshTime;
        AntiAddictionSystem.OnTimeUIStateChanged += RefreshAll;
        // Changes raised while the display was disabled were missed, so both the numbers and the
        // visibility are read afresh.
        RefreshTime();
        ShowUI(AntiAddictionSystem.Current?.IsCanShowTimeUI == true, useTween: false);
    }

    protected override void OnDisableHandle()
    {
        // The events are static and outlive this display, so each subscription must be undone
        // here.
        AntiAddictionSystem.OnPlayTimeChanged -= RefreshTime;
        AntiAddictionSystem.OnTimeUIStateChanged -= RefreshAll;
    }

    private void RefreshTime()
    {
        // Played minutes round down and allowed minutes round up: 119 of 5400 seconds reads as 1
        // of 90.
        if (AntiAddictionSystem.Current is { } system) ChangeTime(system.PlayedMinutes, system.AllowPlayMinutes);
    }

    private void RefreshAll()
    {
        ShowUI(AntiAddictionSystem.Current?.IsCanShowTimeUI == true, useTween: true);
        RefreshTime();
    }
}
