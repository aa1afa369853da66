/*
 * Drives the camera's field of view through value, which reads 0 and ignores writes when there is
 * no camera; an easing may carry it past either end.
 */
namespace VudIruv;

/// <summary>Changes the field of view of the camera on its object.</summary>
public class TweenFOV() : SettablePropertyTweener<float>(45)
{
    public override float value { get => Camera?.FieldOfView ?? 0; set => Camera?.FieldOfView = value; }

    public float fov { get => value; set => this.value = value; }

    private Camera? Camera => field ??= GetComponent<Camera>();

    public static TweenFOV? Begin(SceneObject go, float duration, float to) => BeginTowards<TweenFOV>(go, duration, to);

    protected override float ValueAt(float factor) => ZunTweenMath.GetValueFromFactor(from, to, factor);
}
