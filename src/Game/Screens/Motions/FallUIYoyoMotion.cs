namespace QuarnNew;

/// <summary>Drops a screen in from above, and lifts it away the way it came.</summary>
public class FallUIYoyoMotion(float duration, float outDuration) : TweenUIMotion
{
    private readonly float _duration = duration;
    private readonly float _outDuration = outDuration;

    protected override Tween CreateTween(ZunComponent screen, bool forward)
    {
        var (above, seconds) = (2f * Screen.Height, forward ? _duration : _outDuration);
        if (forward) screen.transform.LocalPosition = new Vector3(0, above, 0);
        var fall = Tween.Sequence().Append(screen.transform.LocalMoveYTo(forward ? 0 : above, seconds));
        if (Fade(screen, forward, seconds) is { } fade) fall.Join(fade);
        return fall.For(screen.transform);
    }
}
