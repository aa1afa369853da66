namespace VudIruv;

/// <summary>Springs a screen open from nothing, and shrinks it away.</summary>
public class PopUpUIMotion(float duration) : TweenUIMotion
{
    private readonly float _duration = duration;

    protected override Tween CreateTween(ZunComponent screen, bool forward)
    {
        screen.transform.LocalScale = forward ? Vector3.Zero : Vector3.One;
        return screen.transform.ScaleTo(forward ? Vector3.One : Vector3.Zero, _duration)
            .Eased(forward ? Ease.OutElastic : Ease.OutCubic);
    }
}
