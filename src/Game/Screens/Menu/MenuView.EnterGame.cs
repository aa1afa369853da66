/*
 * Plays the passage from the menu into a new game as a chain of nested callbacks.
 * PlayEnterGameSequence locks the buttons, speeds up the film and starts the knife; after
 * knifeToFilmDelay, PlaySelectedFilmCoverTween clones the selected frame, lets Cover enlarge the
 * clone and then fades the camera out. The caller's action runs in the callback of that fade,
 * before the clone is destroyed.
 */
namespace QuarnNew;

// The way into a new game: the knife cuts the chosen frame out, and it grows until it is all there is to see.
public partial class MenuView
{
    private const int KnifeIdle = 0;
    private const int KnifeCut = 1;
    private const float CoverMargin = 1.05f;
    private const float FadeSeconds = 0.3f;

    public SkAnimData? knifeAnim;
    public CanvasGroup?[] buttonsGroups = [];
    public UIImageMovingSpeed?[] filmMovingEffects = [];
    public float cutLiftOffset = 50;
    public float cutLiftScale = 1.15f;
    public float cutLiftDuration = 0.25f;
    public float cutPauseDelay = 0.5f;
    public float coverMoveDuration = 0.6f;
    public float coverScaleDuration = 0.4f;
    public float shakeStrength = 5;
    public int shakeVibrato = 8;
    public float knifeToFilmDelay = 0.5f;
    public float knifeSpeedBoost = 5;

    public void SetMenuInteractable(bool interactable)
    {
        foreach (var group in buttonsGroups.OfType<CanvasGroup>()) group.Interactable = group.BlocksHits = interactable;
    }

    public void SetFilmMovingSpeed(float speed)
    {
        foreach (var effect in filmMovingEffects) effect?.SetSpeed(speed);
    }

    public void ResetFilmMovingSpeed()
    {
        foreach (var effect in filmMovingEffects) effect?.ResetSpeed();
    }

    public void PlayEnterGameSequence(Action? onComplete)
    {
        SetMenuInteractable(false);
        chapterDialogItem?.SceneObject.SetActive(false);
        SetFilmMovingSpeed(knifeSpeedBoost);
        PlayKnife(KnifeCut, loop: false);
        Tween.Call(knifeToFilmDelay, () => PlaySelectedFilmCoverTween(() =>
        {
            ResetFilmMovingSpeed();
            onComplete?.Invoke();
        })).Unscaled().For(this);
    }

    /// <summary>
    /// A side of zero length gives 1, which keeps the division from yielding infinity.
    /// </summary>
    private static float Ratio(float wanted, float size) => size > 0 ? wanted / size : 1;

    private void PlayKnife(int index, bool loop) => knifeAnim?.Controller?.PlayAnimation(knifeAnim.GetAnim(index), loop);

    private void PlaySelectedFilmCoverTween(Action onComplete)
    {
        if (!chapterFilmStrip.TryGetSelectedFrame(out var frame) || frame.content is not RectTransform source
            || Transform is not RectTransform view)
        {
            // With no frame to enlarge, the fade whose callback unlocks the buttons is never
            // reached, so they are unlocked here and the action runs at once.
            SetMenuInteractable(true);
            onComplete();
            return;
        }

        // Position and angles are copied after the clone has its new parent, so that it starts
        // over the frame, which is then hidden.
        var clone = ZunTool.Instance(source.SceneObject, view).RectTransform;
        clone.SceneObject.Name = $"{source.SceneObject.Name}_EnterGameClone";
        clone.SetAsLastSibling();
        (clone.Position, clone.EulerAngles) = (source.Position, source.EulerAngles);
        source.SceneObject.SetActive(false);

        Cover(view, clone).Then(() =>
        {
            // The shake that Cover starts does not end by itself, so it is stopped here and the
            // tilt it left is set straight.
            clone.KillTweens();
            clone.LocalEulerAngles = Vector3.Zero;
            Visitor.CameraFade.FadeOut(FadeSeconds, () =>
            {
                PlayKnife(KnifeIdle, loop: true);
                SetMenuInteractable(true);
                onComplete();
                clone.SceneObject.Destroy();
                if (source.IsAlive()) source.SceneObject.SetActive(true);
            });
        });
    }

    private Sequence Cover(RectTransform view, RectTransform clone)
    {
        var scale = clone.LocalScale;
        // The larger ratio makes both sides reach: a 400 by 300 clone in a 1920 by 1080 view gives
        // max(4.8, 3.6) * 1.05 = 5.04.
        var cover = MathF.Max(Ratio(view.Size.X, clone.Size.X), Ratio(view.Size.Y, clone.Size.Y)) * CoverMargin;
        // A joined tween runs beside the one appended before it. The shake is started by a call
        // because an endless tween in the sequence would keep it from finishing; with the default
        // values one swing takes 0.4 / 8 = 0.05 seconds.
        return Tween.Sequence()
            .Append(clone.MoveTo(clone.Position + clone.Up * cutLiftOffset, cutLiftDuration).Eased(Ease.OutBack))
            .Join(clone.ScaleTo(scale * cutLiftScale, cutLiftDuration).Eased(Ease.OutBack))
            .AppendWait(cutPauseDelay)
            .Append(clone.MoveTo(view.ToWorldPoint(view.Rect.Center.XYZ), coverMoveDuration).Eased(Ease.InOutQuad))
            .Join(clone.LocalRotateTo(Vector3.Zero, coverMoveDuration).Eased(Ease.InOutQuad))
            .AppendCall(() => clone.LocalRotateTo(new Vector3(0, 0, shakeStrength), coverScaleDuration / shakeVibrato)
                .Eased(Ease.InOutSine).Looped(Tween.Forever, LoopStyle.Yoyo))
            .Append(clone.ScaleTo(scale * cover, coverScaleDuration).Eased(Ease.InOutQuad));
    }
}
