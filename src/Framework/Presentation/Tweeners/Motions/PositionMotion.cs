/*
 * Pairs a move on the inherited duration and curve with a fade on alphaDuration and
 * alphaAnimationCurve, so the two may end at different times.
 */
namespace VudIruv;

/// <summary>Moves a screen between two places while fading it.</summary>
public class PositionMotion : SimpleMotion
{
    public Vector3 fromPos;
    public Vector3 toPos;
    public float alphaFrom;
    public float alphaTo = 1;
    public Curve? alphaAnimationCurve = ZunTweener.DefaultCurve();
    public float alphaDuration = 0.4f;

    protected override void OnInitEffectHandle()
    {
        Move(fromPos, toPos);
        Fade(alphaFrom, alphaTo, alphaDuration, alphaAnimationCurve);
    }
}
