/*
 * Drives the camera's orthographic size, unclamped, so an easing may overshoot; without a camera
 * it reads 0 and ignores writes.
 */
namespace VudIruv;

/// <summary>Zooms the camera on its object.</summary>
public class TweenOrthoSize() : PropertyTweener<float>(1)
{
    public override float value { get => Camera?.OrthographicSize ?? 0; set => Camera?.OrthographicSize = value; }

    private Camera? Camera => field ??= GetComponent<Camera>();

    public static TweenOrthoSize? Begin(SceneObject go, float duration, float to) =>
        BeginTowards<TweenOrthoSize>(go, duration, to);

    protected override float ValueAt(float factor) => ZunTweenMath.GetValueFromFactor(from, to, factor);
}
