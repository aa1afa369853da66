/*
 * Each call hands a start, an end and a setter to a shared starter, and the setter writes the
 * sprite's colour on every value. The shorter overloads fill in the start and forward to the
 * longer ones.
 */
using static VudIruv.ShortcutCore;
using static VudIruv.ZunTweenPro;

namespace VudIruv;

/// <summary>Starts a tweener on the colour of a sprite.</summary>
public static class ZunTweenModuleSprite
{
    public static ZunTweener? TweenColor(this SpriteRenderer target, float duration, Color fromColor, Color endValue) =>
        To(target.SceneObject, duration, fromColor, endValue, value => target.Color = value, TweenClassType.color);

    /// <summary>
    /// The start is the colour at the moment of the call.
    /// </summary>
    public static ZunTweener? TweenColor(this SpriteRenderer target, float duration, Color endValue) =>
        target.TweenColor(duration, target.Color, endValue);

    /// <summary>Holds red, green and blue at what they are now.</summary>
    public static ZunTweener? TweenFade(this SpriteRenderer target, float duration, float fromValue, float endValue) =>
        Fade(target, duration, target.Color with { A = fromValue }, endValue, value => target.Color = value);

    /// <summary>
    /// Only the present alpha is read here.
    /// </summary>
    public static ZunTweener? TweenFade(this SpriteRenderer target, float duration, float endValue) =>
        target.TweenFade(duration, target.Color.A, endValue);
}
