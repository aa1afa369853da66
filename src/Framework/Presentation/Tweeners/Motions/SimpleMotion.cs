namespace VudIruv;

/// <summary>A motion that gives all of its tweeners one timing and shape.</summary>
public class SimpleMotion : BaseTweenMotion
{
    public EaseMethod easeMethod = EaseMethod.linear;
    public Curve? animationCurve = ZunTweener.DefaultCurve();
    public float duration = 1;
    public float delay;

    /// <summary>Where the target stands now, at z = 0.</summary>
    private protected Vector3 Home => TweenTarget!.Transform.LocalPosition with { Z = 0 };

    protected override void OnAddEffectHandle(ZunTweener tweener)
    {
        base.OnAddEffectHandle(tweener);
        (tweener.easeMethod, tweener.animationCurve) = (easeMethod, animationCurve);
        (tweener.duration, tweener.delay) = (duration, delay);
    }

    private protected void Move(Vector3 away, Vector3 shown, MotionType type = MotionType.MoveIn) =>
        Span(AddEffect<TweenPosition>(), away, shown, type);

    private protected void Scale(Vector3 away, Vector3 shown, MotionType type = MotionType.MoveIn) =>
        Span(AddEffect<TweenScale>(), away, shown, type);

    private protected void Fade(float away, float shown, float seconds, Curve? curve, MotionType type = MotionType.MoveIn)
    {
        var fade = AddEffect<TweenAlpha>();
        Span(fade, away, shown, type);
        (fade.duration, fade.animationCurve) = (seconds, curve);
    }

    private static void Span<T>(PropertyTweener<T> tweener, T away, T shown, MotionType type) where T : struct =>
        (tweener.from, tweener.to) = type == MotionType.MoveIn ? (away, shown) : (shown, away);
}
