/*
 * Turns a call on a UI element into a running tweener by passing its scene object, the two ends, a
 * setter and a key to To, Fade or one of the AlongAxis helpers. The setter then writes each value
 * to the element. The key names the property, and a later tween of the same tweener type and key
 * on that scene object takes over the tweener instead of adding a second. The result can be null
 * when no tweener could be had, so options such as snapping are applied through a null-conditional
 * call.
 */
using static VudIruv.ShortcutCore;
using static VudIruv.ZunTweenPro;

namespace VudIruv;

/// <summary>Starts a tweener on one property of a UI element.</summary>
public static class ZunTweenModuleUI
{
    /// <summary>
    /// The group's alpha is tweened as a plain number under its own key, without the colour that
    /// the other fades carry.
    /// </summary>
    public static ZunTweener? TweenFade(this CanvasGroup target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Alpha = value, TweenClassType.alpha);

    /// <summary>
    /// Alpha is part of the colour and is written with it, so both ends need the alpha they are
    /// meant to show.
    /// </summary>
    public static ZunTweener? TweenColor(this Graphic target, float duration, Color startValue, Color endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Color = value, TweenClassType.color);

    /// <summary>
    /// Black is only a carrier for the alpha. A start of 0.2 becomes (0, 0, 0, 0.2), and the setter
    /// copies nothing but the alpha, so red, green and blue of the element stay as they are, even
    /// if they change while the fade runs.
    /// </summary>
    public static ZunTweener? TweenFade(this Graphic target, float duration, float startValue, float endValue) =>
        Fade(target, duration, Color.Black with { A = startValue }, endValue, value => target.Alpha = value.A);

    /// <summary>
    /// Only the end is limited to 0 to 1: an end of 1.5 runs as 1, while the start is passed on as
    /// given.
    /// </summary>
    public static ZunTweener? TweenFillAmount(this Image target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, Maths.Clamp01(endValue), value => target.FillAmount = value,
            TweenClassType.fillAmount);

    /// <summary>
    /// Every value replaces the whole rectangle, position and size together.
    /// </summary>
    public static ZunTweener? TweenUVRect(this TextureImage target, float duration, Rect startValue, Rect endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.UvRect = value, TweenClassType.uvRect);

    /// <summary>
    /// Writes one part of the rectangle in place, so the other three keep what they hold. Each part
    /// has its own key, which lets several of them run side by side with different durations.
    /// </summary>
    public static ZunTweener? TweenUVRectX(this TextureImage target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.UvRect.X = value, TweenClassType.uvRectX);

    public static ZunTweener? TweenUVRectY(this TextureImage target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.UvRect.Y = value, TweenClassType.uvRectY);

    /// <summary>
    /// The W stands for the width, not for a fourth vector component.
    /// </summary>
    public static ZunTweener? TweenUVRectW(this TextureImage target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.UvRect.Width = value, TweenClassType.uvRectW);

    public static ZunTweener? TweenUVRectH(this TextureImage target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.UvRect.Height = value, TweenClassType.uvRectH);

    /// <summary>
    /// Snapping is an option on the tweener, not on the ends, so it is set once the tweener exists
    /// and is skipped if there is none.
    /// </summary>
    public static ZunTweener? TweenFlexibleSize(
        this LayoutElement target, float duration, Vector2 startValue, Vector2 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.FlexibleSize = value, TweenClassType.flexible)
            ?.Snapped(snapping);

    public static ZunTweener? TweenMinSize(
        this LayoutElement target, float duration, Vector2 startValue, Vector2 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.MinSize = value, TweenClassType.minSize)
            ?.Snapped(snapping);

    /// <summary>
    /// Minimum, preferred and flexible size have separate keys, so a layout element can have all
    /// three in motion at once.
    /// </summary>
    public static ZunTweener? TweenPreferredSize(
        this LayoutElement target, float duration, Vector2 startValue, Vector2 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.PreferredSize = value,
            TweenClassType.preferredSize)?.Snapped(snapping);

    public static ZunTweener? TweenColor(this Outline target, float duration, Color startValue, Color endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.EffectColor = value, TweenClassType.color);

    /// <summary>
    /// The colour is read again for each value and only its alpha is exchanged. A change of red,
    /// green or blue made during the fade therefore survives.
    /// </summary>
    public static ZunTweener? TweenFade(this Outline target, float duration, float startValue, float endValue) =>
        Fade(target, duration, Color.Black with { A = startValue }, endValue,
            value => target.EffectColor = target.EffectColor with { A = value.A });

    /// <summary>
    /// Runs under the scale key, so another Vector2 tween with that key on the same scene object
    /// reuses this tweener.
    /// </summary>
    public static ZunTweener? TweenEffectDistance(this Outline target, float duration, Vector2 startValue, Vector2 endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.EffectDistance = value, TweenClassType.scale);

    /// <summary>
    /// Drives both coordinates from one tweener; the single-axis versions below have keys of their
    /// own and do not replace it.
    /// </summary>
    public static ZunTweener? TweenAnchorPos(
        this RectTransform target, float duration, Vector2 startValue, Vector2 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.AnchoredPosition = value,
            TweenClassType.anchoredPosition)?.Snapped(snapping);

    /// <summary>
    /// Takes plain numbers and leaves it to AlongAxis2 to build a tween limited to x. The setter is
    /// a method bound to this target, so no lambda is needed.
    /// </summary>
    public static ZunTweener? TweenAnchorPosX(
        this RectTransform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis2(target, duration, startValue, endValue, AxisConstraint.X, target.SetAnchoredX, TweenClassType.anchorPosX)
            ?.Snapped(snapping);

    public static ZunTweener? TweenAnchorPosY(
        this RectTransform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis2(target, duration, startValue, endValue, AxisConstraint.Y, target.SetAnchoredY, TweenClassType.anchorPosY)
            ?.Snapped(snapping);

    public static ZunTweener? TweenAnchorPos3D(
        this RectTransform target, float duration, Vector3 startValue, Vector3 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.AnchoredPosition3D = value,
            TweenClassType.anchorPos3D)?.Snapped(snapping);

    /// <summary>
    /// Uses the same setter as the 2D version but a different helper and key, so starting one does
    /// not replace the other, though both set the same coordinate.
    /// </summary>
    public static ZunTweener? TweenAnchorPos3DX(
        this RectTransform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.X, target.SetAnchoredX, TweenClassType.anchorPos3DX)
            ?.Snapped(snapping);

    public static ZunTweener? TweenAnchorPos3DY(
        this RectTransform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.Y, target.SetAnchoredY, TweenClassType.anchorPos3DY)
            ?.Snapped(snapping);

    /// <summary>
    /// Depth goes through SetLocalZ, where x and y go through the anchored setters.
    /// </summary>
    public static ZunTweener? TweenAnchorPos3DZ(
        this RectTransform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.Z, target.SetLocalZ, TweenClassType.anchorPos3DZ)
            ?.Snapped(snapping);

    /// <summary>
    /// The two anchor corners have separate keys, so they can be moved together by starting both
    /// tweens.
    /// </summary>
    public static ZunTweener? TweenAnchorMax(
        this RectTransform target, float duration, Vector2 startValue, Vector2 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.AnchorMax = value, TweenClassType.anchorMax)
            ?.Snapped(snapping);

    public static ZunTweener? TweenAnchorMin(
        this RectTransform target, float duration, Vector2 startValue, Vector2 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.AnchorMin = value, TweenClassType.anchorMin)
            ?.Snapped(snapping);

    /// <summary>
    /// The start is not a parameter: it is the pivot at the moment of the call, so a call made
    /// halfway through an earlier tween carries on from there.
    /// </summary>
    public static ZunTweener? TweenPivot(this RectTransform target, float duration, Vector2 endValue) =>
        To(target.SceneObject, duration, target.Pivot, endValue, value => target.Pivot = value, TweenClassType.pivot);

    /// <summary>
    /// The 0 only fills the unused y. With a pivot of (0.5, 0.5) and an end of 1, the end passed on
    /// is (1, 0), and without the limit to x the pivot would also drift down to y 0. The setter
    /// still writes the whole pivot.
    /// </summary>
    public static ZunTweener? TweenPivotX(this RectTransform target, float duration, float endValue) =>
        To(target.SceneObject, duration, target.Pivot, new Vector2(endValue, 0), value => target.Pivot = value,
            TweenClassType.pivotX)?.Along(AxisConstraint.X);

    /// <summary>
    /// The mirror case: an end of 1 is passed on as (0, 1), and the limit to y keeps the filler 0
    /// from pulling x along.
    /// </summary>
    public static ZunTweener? TweenPivotY(this RectTransform target, float duration, float endValue) =>
        To(target.SceneObject, duration, target.Pivot, new Vector2(0, endValue), value => target.Pivot = value,
            TweenClassType.pivotY)?.Along(AxisConstraint.Y);

    public static ZunTweener? TweenSizeDelta(
        this RectTransform target, float duration, Vector2 startValue, Vector2 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.SizeDelta = value, TweenClassType.sizeDelta)
            ?.Snapped(snapping);

    /// <summary>
    /// The view has two separate positions, so the setter splits each vector: x goes to the
    /// horizontal one, then y to the vertical one.
    /// </summary>
    public static ZunTweener? TweenNormalizedPos(
        this ScrollView target, float duration, Vector2 startValue, Vector2 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue,
            value => (target.HorizontalPosition, target.VerticalPosition) = (value.X, value.Y),
            TweenClassType.normalizedPos)?.Snapped(snapping);

    /// <summary>
    /// Tweens one direction as a plain number under its own key, so it can run beside a vertical
    /// tween with another duration.
    /// </summary>
    public static ZunTweener? TweenHorizontalNormalizedPos(
        this ScrollView target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.HorizontalPosition = value,
            TweenClassType.horizontalNormalizedPos);

    public static ZunTweener? TweenVerticalNormalizedPos(
        this ScrollView target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.VerticalPosition = value,
            TweenClassType.verticalNormalizedPos);

    /// <summary>
    /// Neither end is clamped here.
    /// </summary>
    public static ZunTweener? TweenValue(this Scrollbar target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Value = value, TweenClassType.scrollValue);

    /// <summary>Replaces a running tween of the value, and the other way round.</summary>
    public static ZunTweener? TweenSize(this Scrollbar target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Size = value, TweenClassType.scrollValue);

    /// <summary>
    /// Shares its key with the progress bar overload below, so on one scene object either call
    /// takes over the tweener of the other.
    /// </summary>
    public static ZunTweener? TweenValue(this Slider target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Value = value, TweenClassType.sliderValue);

    /// <summary>The bar raises no change notification.</summary>
    public static ZunTweener? TweenValue(this ZunUIProgressBar target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Set(value, false), TweenClassType.sliderValue);
}
