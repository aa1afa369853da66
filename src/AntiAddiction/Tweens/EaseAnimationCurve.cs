namespace VudIruv.AntiAddiction;

/// <summary>Lets a curve stand in for an <see cref="AntiEasingFunction"/>. The curve alone decides the value.</summary>
public class EaseAnimationCurve(Curve animationCurve)
{
    public Curve animationCurve = animationCurve;

    public float Evaluate(float start, float end, float value) => animationCurve.Evaluate(value);
}
