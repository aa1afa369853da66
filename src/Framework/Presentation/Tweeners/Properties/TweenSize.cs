/*
 * Drives both axes of the size delta together from their present value; the factor isn't clamped,
 * so an easing may overshoot the goal.
 */
namespace VudIruv;

/// <summary>Resizes a UI object.</summary>
public class TweenSize() : SettablePropertyTweener<Vector2>(Vector2.Zero)
{
    public override Vector2 value { get => RectTransform.SizeDelta; set => RectTransform.SizeDelta = value; }

    public static TweenSize? Begin(RectTransform widget, float duration, Vector2 size) =>
        BeginTowards<TweenSize>(widget.SceneObject, duration, size);

    protected override Vector2 ValueAt(float factor) => ZunTweenMath.GetValueFromFactor(from, to, factor);
}
