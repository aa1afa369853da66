/*
 * Tweens the X of a RectTransform's SizeDelta between from and to, with BeginTowards starting it
 * from a whole-number width.
 */
namespace VudIruv;

/// <summary>Changes the width of a UI object.</summary>
public class TweenWidth() : SettablePropertyTweener<float>(100)
{
    public override float value
    {
        get => RectTransform.SizeDelta.X;
        // Y is carried over, so the height part stays as it was.
        set => RectTransform.SizeDelta = RectTransform.SizeDelta with { X = value };
    }

    public static TweenWidth? Begin(RectTransform widget, float duration, int width) =>
        BeginTowards<TweenWidth>(widget.SceneObject, duration, width);

    protected override float ValueAt(float factor) => ZunTweenMath.GetValueFromFactor(from, to, factor);
}
