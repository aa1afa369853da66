namespace VudIruv;

/// <summary>Lets a curve stand in for an <see cref="EasingFunction"/>. The curve alone decides the value.</summary>
public class EaseAnimationCurve(Curve animationCurve)
{
    public Curve animationCurve = animationCurve;

    public float Evaluate(float start, float end, float Value) => animationCurve.Evaluate(Value);
}
