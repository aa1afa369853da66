/*
 * Starts typed tweeners from code, one overload of To for each kind of value. The compiler picks
 * the overload from the arguments. It names the tweener, value, end and option types and hands its
 * values and a shared plugin to CreateTweener, which gets a component from Begin, puts it in the
 * default group and fills in the ends, setter and plugin. A failed Begin comes back to the caller
 * as null, so results need a null check. Options beyond these arguments are set on the returned
 * tweener, as BezierTo, Punch and Shake do.
 */
namespace VudIruv;

public static partial class ZunTweenPro
{
    /// <summary>
    /// One instance of each plugin serves every tweener made here with it, so a plugin must not
    /// keep the state of a single tween. Vecotr3Plugin, for one, gets its ends, factor and options
    /// as arguments.
    /// </summary>
    private static readonly FloatPlugin floatPlugin = new();
    private static readonly IntPlugin intPlugin = new();
    private static readonly DoublePlugin doublePlugin = new();
    private static readonly Vector2Plugin vector2Plugin = new();
    private static readonly Vecotr3Plugin vector3Plugin = new();
    private static readonly Vector4Plugin vector4Plugin = new();
    private static readonly ColorPlugin colorPlugin = new();
    private static readonly Color2Plugin color2Plugin = new();
    private static readonly QuaternionPlugin quaternionPlugin = new();
    private static readonly RectPlugin rectPlugin = new();
    private static readonly Vecotr3ArrayPlugin vector3ArrayPlugin = new();
    private static readonly BezierPlugin bezierPlugin = new();

    /// <summary>
    /// The setter takes part in choosing the overload: two whole numbers with a
    /// TweenSetter&lt;float&gt; land here, since the int overload can't accept that setter.
    /// </summary>
    public static FloatTweener? To(
        SceneObject target, float duration, float from, float to, TweenSetter<float>? setter, TweenClassType classType) =>
        CreateTweener<FloatTweener, float, float, FloatOption>(target, duration, from, to, setter, classType, floatPlugin);

    public static IntTweener? To(
        SceneObject target, float duration, int from, int to, TweenSetter<int>? setter, TweenClassType classType) =>
        CreateTweener<IntTweener, int, int, IntOption>(target, duration, from, to, setter, classType, intPlugin);

    public static DoubleTweener? To(
        SceneObject target, float duration, double from, double to, TweenSetter<double>? setter, TweenClassType classType) =>
        CreateTweener<DoubleTweener, double, double, NoOption>(target, duration, from, to, setter, classType, doublePlugin);

    public static Vector2Tweener? To(
        SceneObject target, float duration, Vector2 from, Vector2 to, TweenSetter<Vector2>? setter, TweenClassType classType) =>
        CreateTweener<Vector2Tweener, Vector2, Vector2, VectorOption>(
            target, duration, from, to, setter, classType, vector2Plugin);

    /// <summary>
    /// A new VectorOption constrains no axis, so the whole vector moves. With axisConstraint Y,
    /// only that component is taken from the computed value: a start of (1, 2, 3) and a computed
    /// (3, 4, 5) give (1, 4, 3).
    /// </summary>
    public static Vector3Tweener? To(
        SceneObject target, float duration, Vector3 from, Vector3 to, TweenSetter<Vector3>? setter, TweenClassType classType) =>
        CreateTweener<Vector3Tweener, Vector3, Vector3, VectorOption>(
            target, duration, from, to, setter, classType, vector3Plugin);

    /// <summary>
    /// Vector4Plugin allows four axes, so a W constraint (index 3) works here, whereas for a
    /// Vector3 it falls outside the three axes and the whole vector moves.
    /// </summary>
    public static Vector4Tweener? To(
        SceneObject target, float duration, Vector4 from, Vector4 to, TweenSetter<Vector4>? setter, TweenClassType classType) =>
        CreateTweener<Vector4Tweener, Vector4, Vector4, VectorOption>(
            target, duration, from, to, setter, classType, vector4Plugin);

    /// <summary>
    /// The alpha overload ends up here too. From (1, 0.5, 0, 1) with alpha 0 it passes the end (1,
    /// 0.5, 0, 0), so red, green and blue have equal ends.
    /// </summary>
    public static ColorTweener? To(
        SceneObject target, float duration, Color from, Color to, TweenSetter<Color>? setter, TweenClassType classType) =>
        CreateTweener<ColorTweener, Color, Color, ColorOption>(target, duration, from, to, setter, classType, colorPlugin);

    public static Color2Tweener? To(
        SceneObject target, float duration, Color2 from, Color2 to, TweenSetter<Color2>? setter, TweenClassType classType) =>
        CreateTweener<Color2Tweener, Color2, Color2, ColorOption>(target, duration, from, to, setter, classType, color2Plugin);

    public static QuaternionTweener? To(
        SceneObject target, float duration, Quaternion from, Quaternion to, TweenSetter<Quaternion>? setter,
        TweenClassType classType) =>
        CreateTweener<QuaternionTweener, Quaternion, Quaternion, QuaternionOption>(
            target, duration, from, to, setter, classType, quaternionPlugin);

    public static RectTweener? To(
        SceneObject target, float duration, Rect from, Rect to, TweenSetter<Rect>? setter, TweenClassType classType) =>
        CreateTweener<RectTweener, Rect, Rect, RectOption>(target, duration, from, to, setter, classType, rectPlugin);

    /// <summary>
    /// The one overload whose end type differs from its value type. Punch and Shake pass offsets
    /// from the start, not positions, and leave the last entry zero so that the tween ends where it
    /// began. The array is passed on without a copy, so don't change it while the tween runs.
    /// </summary>
    public static Vector3ArrayTweener? To(
        SceneObject target, float duration, Vector3 from, Vector3[] to, TweenSetter<Vector3>? setter, TweenClassType classType) =>
        CreateTweener<Vector3ArrayTweener, Vector3, Vector3[], Vector3ArrayOption>(
            target, duration, from, to, setter, classType, vector3ArrayPlugin);

    /// <summary>Tweens to the same colour with the alpha <paramref name="to"/>.</summary>
    public static ColorTweener? To(
        SceneObject target, float duration, Color from, float to, TweenSetter<Color>? setter, TweenClassType classType) =>
        To(target, duration, from, new Color(from.R, from.G, from.B, to), setter, classType);

    /// <summary><paramref name="middle1"/> is an offset from the start, <paramref name="middle2"/> one from the end.</summary>
    public static BezierTweener? BezierTo(
        SceneObject target, float duration, Vector3 from, Vector3 middle1, Vector3 middle2, Vector3 to,
        TweenSetter<Vector3>? setter, TweenClassType classType)
    {
        var tweener = CreateTweener<BezierTweener, Vector3, Vector3, BezierOption>(
            target, duration, from, to, setter, classType, bezierPlugin);
        // Replaces the whole option struct, so a further option must be set in this initializer or
        // after it. When the tweener is null, nothing is assigned.
        tweener?.plugOptions = new BezierOption { middle1 = middle1, middle2 = middle2 };
        return tweener;
    }

    /// <summary>
    /// TValue is what the setter receives and TEnd what the tween is given as its end. They are
    /// separate so that a path of Vector3[] can drive a Vector3.
    /// </summary>
    private static T? CreateTweener<T, TValue, TEnd, TOptions>(
        SceneObject target, float duration, TValue start, TEnd end, TweenSetter<TValue>? setter, TweenClassType classType,
        TweenPlugin<TValue, TEnd, TValue, TOptions> plugin)
        where T : TweenerCore<TValue, TEnd, TValue, TOptions>, new()
        where TOptions : struct, IPluginOption
    {
        // Leaves before touching a field, so a failure has no half-filled tweener to clean up.
        if (TweenerCore<TValue, TEnd, TValue, TOptions>.Begin<T>(target, duration, classType) is not { } tweener) return null;
        // Kill, Pause and the other controls of this class find their tweeners by this group.
        // Without it they would pass the tweener over.
        tweener.tweenGroup = Default_Tween_Group;
        (tweener.startValue, tweener.endValue, tweener.setter, tweener.tweenPlugin) = (start, end, setter, plugin);
        return tweener;
    }
}
