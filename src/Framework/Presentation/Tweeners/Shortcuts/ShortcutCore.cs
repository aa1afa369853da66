/*
 * Starts tweeners for the shortcut families through ZunTweenPro.To and then sets plugOptions on
 * the result. The axis helpers turn two plain numbers into vectors along one axis and hand the
 * writer a single number back. A null from the factory passes through AlongAxis3, AlongAxis2 and
 * Fade, so callers chain Snapped with a null check; Snapped and Along themselves need a real
 * tweener.
 */
namespace VudIruv;

/// <summary>What the families of shortcuts share.</summary>
internal static class ShortcutCore
{
    /// <summary>Tweens one component of a vector and hands on only that, leaving the others to whoever drives them.</summary>
    public static Vector3Tweener? AlongAxis3(
        Component target, float duration, float start, float end, AxisConstraint axis, Action<float> write, TweenClassType kind)
    {
        var index = VectorOption.IndexOf(axis);
        // For the Y axis a start of 3 becomes (0, 3, 0); the zeros in the other places are not
        // handed to write.
        var unit = Vector3.Zero.WithElement(index, 1);
        var tweener = ZunTweenPro.To(target.SceneObject, duration, unit * start, unit * end, value => write(value[index]), kind);
        tweener?.plugOptions.axisConstraint = axis;
        return tweener;
    }

    /// <inheritdoc cref="AlongAxis3"/>
    public static Vector2Tweener? AlongAxis2(
        Component target, float duration, float start, float end, AxisConstraint axis, Action<float> write, TweenClassType kind)
    {
        var index = VectorOption.IndexOf(axis);
        var unit = Vector2.Zero.WithElement(index, 1);
        return ZunTweenPro.To(target.SceneObject, duration, unit * start, unit * end, value => write(value[index]), kind)
            ?.Along(axis);
    }

    /// <summary>
    /// The start is a whole colour but the end a bare alpha, and the alphaOnly option marks the
    /// tweener accordingly.
    /// </summary>
    public static ColorTweener? Fade(Component target, float duration, Color start, float alpha, TweenSetter<Color> setter)
    {
        var tweener = ZunTweenPro.To(target.SceneObject, duration, start, alpha, setter, TweenClassType.alpha);
        tweener?.plugOptions.alphaOnly = true;
        return tweener;
    }

    public static Vector2Tweener Along(this Vector2Tweener tweener, AxisConstraint axis)
    {
        tweener.plugOptions.axisConstraint = axis;
        return tweener;
    }

    /// <summary>
    /// Returns the plain ZunTweener, so options specific to vectors have to be set earlier in a
    /// chain.
    /// </summary>
    public static ZunTweener Snapped<T>(this TweenerCore<T, T, T, VectorOption> tweener, bool snapping)
    {
        tweener.plugOptions.snapping = snapping;
        return tweener;
    }

    public static ZunTweener Snapped(this Vector3ArrayTweener tweener, bool snapping)
    {
        tweener.plugOptions.snapping = snapping;
        return tweener;
    }

    extension(RectTransform rect)
    {
        /// <summary>The anchored position, with the local z.</summary>
        public Vector3 AnchoredPosition3D
        {
            get => rect.AnchoredPosition.WithZ(rect.LocalPosition.Z);
            set
            {
                // The z lives in the local position and x and y in the anchored one, so two writes
                // are needed.
                rect.SetLocalZ(value.Z);
                rect.AnchoredPosition = value.XY;
            }
        }

        // Reads the present Y back at each write, so a tween of Y can run beside this one.
        public void SetAnchoredX(float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

        public void SetAnchoredY(float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }
}
