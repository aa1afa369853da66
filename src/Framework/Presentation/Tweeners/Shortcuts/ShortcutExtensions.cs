/*
 * Hands ZunTweenPro.To the object that hosts the tween, two end values, a setter for one property
 * and a TweenClassType that tells this property from others on that object. Cameras, sound
 * sources, lights, line and trail renderers and the alpha and colour groups are served here. The
 * sound overloads without a start value read the present one and call the fuller overload. The
 * TweenTo family has no property of its own, so the caller supplies both the host and the setter.
 */
using static VudIruv.ZunTweenPro;

namespace VudIruv;

/// <summary>
/// Starts a tweener on one property of an engine object. A second tween of the same property takes over from the first. Like
/// the factory, a shortcut gives null when the object is gone.
/// </summary>
public static partial class ShortcutExtensions
{
    /// <summary>
    /// The lambda keeps hold of the camera itself, while the tweener is started on the camera's
    /// SceneObject.
    /// </summary>
    public static ZunTweener? TweenAspect(this Camera target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Aspect = value, TweenClassType.cameraAspect);

    /// <summary>
    /// Uses cameraColor and not color, so a light or line tweened on the same object does not share
    /// its kind.
    /// </summary>
    public static ZunTweener? TweenColor(this Camera target, float duration, Color startValue, Color endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.BackgroundColor = value,
            TweenClassType.cameraColor);

    /// <summary>
    /// Near and far planes have separate kinds, so both can be tweened at once.
    /// </summary>
    public static ZunTweener? TweenFarClipPlane(this Camera target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.FarClip = value, TweenClassType.farClipPlane);

    public static ZunTweener? TweenNearClipPlane(this Camera target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.NearClip = value, TweenClassType.nearClipPlane);

    /// <summary>
    /// Changes FieldOfView, whereas TweenOrthoSize changes OrthographicSize; the two have separate
    /// kinds.
    /// </summary>
    public static ZunTweener? TweenFieldOfView(this Camera target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.FieldOfView = value, TweenClassType.fieldOfView);

    public static ZunTweener? TweenOrthoSize(this Camera target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.OrthographicSize = value,
            TweenClassType.orthoSize);

    /// <summary>
    /// Writes PixelRect, while TweenRect writes Viewport; the rectangles have to be given in the
    /// units of the property concerned.
    /// </summary>
    public static ZunTweener? TweenPixelRect(this Camera target, float duration, Rect startValue, Rect endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.PixelRect = value, TweenClassType.pixelRect);

    public static ZunTweener? TweenRect(this Camera target, float duration, Rect startValue, Rect endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Viewport = value, TweenClassType.cameraRect);

    /// <summary>
    /// The present volume is read once, at the call, and stays the start even if something else
    /// changes it later.
    /// </summary>
    public static ZunTweener? TweenVolume(this SoundSource target, float duration, float endValue) =>
        target.TweenVolume(duration, target.Volume, endValue);

    /// <summary>
    /// Writes the volume alone; unlike the TweenVolume component, it neither plays the source nor
    /// switches it on or off.
    /// </summary>
    public static ZunTweener? TweenVolume(this SoundSource target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Volume = value, TweenClassType.volume);

    /// <summary>
    /// Starts from the present pitch, so calling it during another pitch tween carries on from the
    /// value reached.
    /// </summary>
    public static ZunTweener? TweenPitch(this SoundSource target, float duration, float endValue) =>
        target.TweenPitch(duration, target.Pitch, endValue);

    /// <summary>
    /// Pitch and volume have separate kinds, so a sound can change both together.
    /// </summary>
    public static ZunTweener? TweenPitch(this SoundSource target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Pitch = value, TweenClassType.pitch);

    /// <summary>
    /// Lights, line renderers and ZunRendererGroup share the color kind, so two such tweens on one
    /// object compete for it.
    /// </summary>
    public static ZunTweener? TweenColor(this Light2D target, float duration, Color startValue, Color endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Color = value, TweenClassType.color);

    public static ZunTweener? TweenIntensity(this Light2D target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Intensity = value, TweenClassType.intensity);

    public static ZunTweener? TweenShadowStrength(this Light2D target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.ShadowStrength = value,
            TweenClassType.shadowStrength);

    /// <summary>
    /// A Color2 carries the two end colours of the line, and the setter splits it so that both
    /// change in one tween.
    /// </summary>
    public static ZunTweener? TweenColor(this LineRenderer target, float duration, Color2 startValue, Color2 endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => (target.StartColor, target.EndColor) = value,
            TweenClassType.color);

    /// <summary>
    /// Packs the two widths into one vector, start width in X and end width in Y, so a single
    /// tweener drives both. The present widths are read at the call: going from 1 and 0 to 3 and 2
    /// gives (2, 1) at the midpoint of a linear tween.
    /// </summary>
    public static ZunTweener? TweenResize(this TrailRenderer target, float duration, float toStartWidth, float toEndWidth) =>
        To(target.SceneObject, duration, new Vector2(target.StartWidth, target.EndWidth), new Vector2(toStartWidth, toEndWidth),
            value => (target.StartWidth, target.EndWidth) = (value.X, value.Y), TweenClassType.resize);

    /// <summary>
    /// Here duration is the length of the tween, while startValue and endValue go to the trail's
    /// own Duration.
    /// </summary>
    public static ZunTweener? TweenTime(this TrailRenderer target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Duration = value, TweenClassType.time);

    /// <summary>
    /// Passes SetAlpha as the setter, so the group itself decides how the alpha reaches its
    /// members.
    /// </summary>
    public static ZunTweener? TweenFade(this ZunCanvasGroup target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, target.SetAlpha, TweenClassType.alpha);

    public static ZunTweener? TweenFade(this ZunRendererGroup target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, target.SetAlpha, TweenClassType.alpha);

    /// <summary>
    /// Its kind differs from that of TweenFade, so a colour tween and a fade can run on one group
    /// together.
    /// </summary>
    public static ZunTweener? TweenColor(this ZunRendererGroup target, float duration, Color startValue, Color endValue) =>
        To(target.SceneObject, duration, startValue, endValue, target.SetColour, TweenClassType.color);

    /// <summary>Tweens a bare value. An object runs one such tween for each type of value.</summary>
    public static ZunTweener? TweenTo(
        this float target, SceneObject gameObject, float duration, float toValue, TweenSetter<float> setter) =>
        To(gameObject, duration, target, toValue, setter, TweenClassType.floatTween);

    /// <summary>
    /// The receiver is the start value and is passed by value, so the caller's variable does not
    /// change; results arrive through setter.
    /// </summary>
    public static ZunTweener? TweenTo(
        this int target, SceneObject gameObject, float duration, int toValue, TweenSetter<int> setter) =>
        To(gameObject, duration, target, toValue, setter, TweenClassType.intTween);

    /// <summary>
    /// Has a kind apart from color, so it does not displace a TweenColor on the same object.
    /// </summary>
    public static ZunTweener? TweenTo(
        this Color target, SceneObject gameObject, float duration, Color toValue, TweenSetter<Color> setter) =>
        To(gameObject, duration, target, toValue, setter, TweenClassType.colorValueTween);

    /// <summary>
    /// The value names no object of its own, which is why gameObject has to be given as host.
    /// </summary>
    public static ZunTweener? TweenTo(
        this Rect target, SceneObject gameObject, float duration, Rect toValue, TweenSetter<Rect> setter) =>
        To(gameObject, duration, target, toValue, setter, TweenClassType.rectValueTween);

    /// <summary>
    /// To run two vector tweens at once, give them different hosts, since both would use the
    /// vector2Tween kind.
    /// </summary>
    public static ZunTweener? TweenTo(
        this Vector2 target, SceneObject gameObject, float duration, Vector2 toValue, TweenSetter<Vector2> setter) =>
        To(gameObject, duration, target, toValue, setter, TweenClassType.vector2Tween);

    /// <summary>
    /// Uses vector3Tween, so it can run beside TweenMove or TweenScale on the same object.
    /// </summary>
    public static ZunTweener? TweenTo(
        this Vector3 target, SceneObject gameObject, float duration, Vector3 toValue, TweenSetter<Vector3> setter) =>
        To(gameObject, duration, target, toValue, setter, TweenClassType.vector3Tween);
}
