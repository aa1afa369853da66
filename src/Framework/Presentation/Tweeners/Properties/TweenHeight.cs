/*
 * Changes only the y of the size delta and keeps its x; the factor isn't clamped, so 100 to 200 at
 * 1.1 gives 210.
 */
namespace VudIruv;

/// <summary>Changes the height of a UI object.</summary>
public class TweenHeight() : SettablePropertyTweener<float>(100)
{
    public override float value
    {
        get => RectTransform.SizeDelta.Y;
        set => RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = value };
    }

    public static TweenHeight? Begin(RectTransform widget, float duration, int height) =>
        BeginTowards<TweenHeight>(widget.SceneObject, duration, height);

    protected override float ValueAt(float factor) => ZunTweenMath.GetValueFromFactor(from, to, factor);
}
