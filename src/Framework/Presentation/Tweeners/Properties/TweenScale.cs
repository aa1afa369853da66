/*
 * Drives the local scale from its present value to the goal; the factor isn't clamped, so an
 * easing may grow it past either end.
 */
namespace VudIruv;

/// <summary>Scales its object.</summary>
public class TweenScale() : SettablePropertyTweener<Vector3>(Vector3.One)
{
    public override Vector3 value { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    public static TweenScale? Begin(SceneObject go, float duration, Vector3 scale) =>
        BeginTowards<TweenScale>(go, duration, scale);

    protected override Vector3 ValueAt(float factor) => ZunTweenMath.GetValueFromFactor(from, to, factor);
}
