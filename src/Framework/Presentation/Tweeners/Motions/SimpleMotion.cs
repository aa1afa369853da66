namespace VudIruv;

/// <summary>A motion that gives all of its tweeners one timing and shape.</summary>
public class SimpleMotion : BaseTweenMotion
{
    public EaseMethod easeMethod = EaseMethod.linear;
    public Curve? animationCurve = ZunTweener.DefaultCurve();
    public float duration = 1;
    public float delay;

    private SceneObject? _homeOf;
    private Vector3 _home;

    /// <summary>
    /// Where the target stood, at z = 0, when this motion first met it. A screen's view sets the motion up again before each
    /// show and close, and by then a hidden screen stands away from its place.
    /// </summary>
    private protected Vector3 Home
    {
        get
        {
            var target = TweenTarget!;
            if (_homeOf != target) (_homeOf, _home) = (target, target.Transform.LocalPosition with { Z = 0 });
            return _home;
        }
    }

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
