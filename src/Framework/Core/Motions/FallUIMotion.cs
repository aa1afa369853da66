namespace VudIruv;

/// <summary>Drops a screen in from above and out below, fading it if it has a canvas group.</summary>
public class FallUIMotion(float duration) : TweenUIMotion
{
    private readonly float _duration = duration;

    protected override Tween CreateTween(ZunComponent screen, bool forward)
    {
        var distance = 2f * Screen.Height;
        if (forward) screen.transform.LocalPosition = new Vector3(0, distance, 0);
        var fall = Tween.Sequence().Append(screen.transform.LocalMoveYTo(forward ? 0 : -distance, _duration));
        if (Fade(screen, forward, _duration) is { } fade) fall.Join(fade);
        return fall.For(screen.transform);
    }
}
