/*
 * Starts tweens of a Transform's position, rotation and scale through ZunTweenPro, and passes
 * playback commands on to it. A shortcut hands the factory the object, the values, a setter and a
 * TweenClassType that names the property. Whole values go straight to To, single axes of position
 * and scale go through AlongAxis3, and single angles are tweened as plain numbers. Shakes, punches
 * and Bezier paths have factory calls of their own but use the same kinds as the plain tweens. The
 * caller supplies the start value, except in TweenLookAt, which reads the present rotation.
 */
using static VudIruv.ShortcutCore;
using static VudIruv.ZunTweenPro;

namespace VudIruv;

public static partial class ShortcutExtensions
{
    /// <summary>
    /// Works in world space. Snapping is set once the factory has returned a tweener, and skipped
    /// when it gives null.
    /// </summary>
    public static ZunTweener? TweenMove(
        this Transform target, float duration, Vector3 startValue, Vector3 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Position = value, TweenClassType.position)
            ?.Snapped(snapping);

    /// <summary>
    /// SetX receives one number, so Y and Z stay free for other writers. The kind positionX is
    /// separate from positionY and positionZ, which lets the three axes run side by side with their
    /// own durations.
    /// </summary>
    public static ZunTweener? TweenMoveX(
        this Transform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.X, target.SetX, TweenClassType.positionX)
            ?.Snapped(snapping);

    /// <summary>
    /// From 0 to 5, the tweener runs between (0, 0, 0) and (0, 5, 0) and SetY receives the middle
    /// component.
    /// </summary>
    public static ZunTweener? TweenMoveY(
        this Transform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.Y, target.SetY, TweenClassType.positionY)
            ?.Snapped(snapping);

    /// <summary>
    /// Duration, start and end are floats in that order, so swapped arguments still compile.
    /// </summary>
    public static ZunTweener? TweenMoveZ(
        this Transform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.Z, target.SetZ, TweenClassType.positionZ)
            ?.Snapped(snapping);

    /// <summary>
    /// Values are relative to the parent, so the course moves along with it. The kind is shared
    /// with TweenShakePosition, TweenPunchPosition and TweenBezierLocalPosition, so starting one of
    /// these takes over from another.
    /// </summary>
    public static ZunTweener? TweenLocalMove(
        this Transform target, float duration, Vector3 startValue, Vector3 endValue, bool snapping = false) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.LocalPosition = value,
            TweenClassType.localPosition)?.Snapped(snapping);

    /// <summary>
    /// SetLocalX makes both numbers relative to the parent; with a parent at X 10, an end of 2 is
    /// not world X 2.
    /// </summary>
    public static ZunTweener? TweenLocalMoveX(
        this Transform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.X, target.SetLocalX, TweenClassType.localPositionX)
            ?.Snapped(snapping);

    /// <summary>
    /// Uses a kind apart from positionY, since local and world Y count as different properties
    /// here.
    /// </summary>
    public static ZunTweener? TweenLocalMoveY(
        this Transform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.Y, target.SetLocalY, TweenClassType.localPositionY)
            ?.Snapped(snapping);

    /// <summary>
    /// As with the other axes, the start is taken from the argument, so the object jumps there if
    /// it stands elsewhere.
    /// </summary>
    public static ZunTweener? TweenLocalMoveZ(
        this Transform target, float duration, float startValue, float endValue, bool snapping = false) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.Z, target.SetLocalZ, TweenClassType.localPositionZ)
            ?.Snapped(snapping);

    /// <summary>Takes the shortest turn between the two; the single-axis forms can turn further.</summary>
    public static ZunTweener? TweenRotate(this Transform target, float duration, Vector3 startValue, Vector3 endValue) =>
        target.TweenRotateQuaternion(duration, Quaternion.FromEuler(startValue), Quaternion.FromEuler(endValue));

    /// <summary>
    /// The angle is a plain number: 0 to 720 makes two turns, where TweenRotate would see two equal
    /// ends.
    /// </summary>
    public static ZunTweener? TweenRotateX(this Transform target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, target.SetAngleX, TweenClassType.rotationX);

    /// <summary>
    /// Going from 350 to 10 runs back through 180; pass 350 to 370 to turn the short way over 360.
    /// </summary>
    public static ZunTweener? TweenRotateY(this Transform target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, target.SetAngleY, TweenClassType.rotationY);

    /// <summary>
    /// The setter takes one angle, so this needs neither AlongAxis3 nor an axis constraint.
    /// </summary>
    public static ZunTweener? TweenRotateZ(this Transform target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, target.SetAngleZ, TweenClassType.rotationZ);

    /// <summary>
    /// TweenRotate and TweenLookAt end up here, so they share the rotation kind and replace one
    /// another.
    /// </summary>
    public static ZunTweener? TweenRotateQuaternion(
        this Transform target, float duration, Quaternion startValue, Quaternion endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.Rotation = value, TweenClassType.rotation);

    /// <summary>
    /// Both ends become quaternions first, so 0 to 270 about one axis turns 90 the other way.
    /// </summary>
    public static ZunTweener? TweenLocalRotate(this Transform target, float duration, Vector3 startValue, Vector3 endValue) =>
        target.TweenLocalRotateQuaternion(duration, Quaternion.FromEuler(startValue), Quaternion.FromEuler(endValue));

    /// <summary>
    /// Counts in plain degrees relative to the parent, so whole turns are kept as they are in
    /// TweenRotateX.
    /// </summary>
    public static ZunTweener? TweenLocalRotateX(this Transform target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, target.SetLocalAngleX, TweenClassType.localRotationX);

    /// <summary>
    /// Has a kind of its own, apart from localRotation, which the whole-rotation forms use.
    /// </summary>
    public static ZunTweener? TweenLocalRotateY(this Transform target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, target.SetLocalAngleY, TweenClassType.localRotationY);

    public static ZunTweener? TweenLocalRotateZ(this Transform target, float duration, float startValue, float endValue) =>
        To(target.SceneObject, duration, startValue, endValue, target.SetLocalAngleZ, TweenClassType.localRotationZ);

    /// <summary>
    /// Shares the localRotation kind with TweenShakeRotation and TweenPunchRotation, although those
    /// write LocalEulerAngles, so one takes over from another.
    /// </summary>
    public static ZunTweener? TweenLocalRotateQuaternion(
        this Transform target, float duration, Quaternion startValue, Quaternion endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.LocalRotation = value,
            TweenClassType.localRotation);

    /// <summary><paramref name="towards"/> holds Euler angles; it is not a point to face.</summary>
    public static ZunTweener? TweenLookAt(this Transform target, float duration, Vector3 towards) =>
        target.TweenRotateQuaternion(duration, target.Rotation, Quaternion.FromEuler(towards));

    /// <summary>
    /// Scale is relative to the parent and has no world-space counterpart here. Shakes and punches
    /// of scale use the same kind.
    /// </summary>
    public static ZunTweener? TweenScale(this Transform target, float duration, Vector3 startValue, Vector3 endValue) =>
        To(target.SceneObject, duration, startValue, endValue, value => target.LocalScale = value, TweenClassType.scale);

    /// <summary>
    /// Uniform form: a value of 2 becomes (2, 2, 2), and the vector overload does the rest.
    /// </summary>
    public static ZunTweener? TweenScale(this Transform target, float duration, float startValue, float endValue) =>
        target.TweenScale(duration, new Vector3(startValue), new Vector3(endValue));

    /// <summary>
    /// Leaves the Y and Z scale to others, and offers no snapping, unlike the single-axis moves.
    /// </summary>
    public static ZunTweener? TweenScaleX(this Transform target, float duration, float startValue, float endValue) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.X, target.SetLocalScaleX, TweenClassType.scaleX);

    public static ZunTweener? TweenScaleY(this Transform target, float duration, float startValue, float endValue) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.Y, target.SetLocalScaleY, TweenClassType.scaleY);

    public static ZunTweener? TweenScaleZ(this Transform target, float duration, float startValue, float endValue) =>
        AlongAxis3(target, duration, startValue, endValue, AxisConstraint.Z, target.SetLocalScaleZ, TweenClassType.scaleZ);

    /// <summary>
    /// The caller gives the resting position in startValue; the present local position is not read.
    /// Because the kind is localPosition, a shake takes over from a running TweenLocalMove.
    /// </summary>
    public static ZunTweener? TweenShakePosition(
        this Transform target, float duration, Vector3 startValue, Vector3 strength, int vibrato = 10, float randomness = 90,
        bool snapping = false, bool fadeOut = true) =>
        Shake(target.SceneObject, duration, startValue, value => target.LocalPosition = value, TweenClassType.localPosition,
            strength, vibrato, randomness, fadeOut: fadeOut)?.Snapped(snapping);

    /// <summary>
    /// Both startValue and strength are Euler angles, as the result is written to LocalEulerAngles;
    /// no snapping is offered.
    /// </summary>
    public static ZunTweener? TweenShakeRotation(
        this Transform target, float duration, Vector3 startValue, Vector3 strength, int vibrato = 10, float randomness = 90,
        bool fadeOut = true) =>
        Shake(target.SceneObject, duration, startValue, value => target.LocalEulerAngles = value, TweenClassType.localRotation,
            strength, vibrato, randomness, fadeOut: fadeOut);

    /// <summary>
    /// Strength is in units of scale, so values fit for a position shake can be far too large here.
    /// </summary>
    public static ZunTweener? TweenShakeScale(
        this Transform target, float duration, Vector3 startValue, Vector3 strength, int vibrato = 10, float randomness = 90,
        bool snapping = false, bool fadeOut = true) =>
        Shake(target.SceneObject, duration, startValue, value => target.LocalScale = value, TweenClassType.scale, strength,
            vibrato, randomness, fadeOut: fadeOut)?.Snapped(snapping);

    /// <summary>
    /// The duration goes through PunchTime first, which the shakes do not do. The punch is an
    /// offset in parent space, given apart from the resting startValue.
    /// </summary>
    public static ZunTweener? TweenPunchPosition(
        this Transform target, float duration, Vector3 startValue, Vector3 punch, int vibrato = 10, float elasticity = 1,
        bool snapping = false) =>
        Punch(target.SceneObject, PunchTime(duration), startValue, value => target.LocalPosition = value,
            TweenClassType.localPosition, punch, vibrato, elasticity)?.Snapped(snapping);

    /// <summary>
    /// The punch is in Euler angles and is written through LocalEulerAngles, under the same kind as
    /// TweenLocalRotate.
    /// </summary>
    public static ZunTweener? TweenPunchRotation(
        this Transform target, float duration, Vector3 startValue, Vector3 punch, int vibrato = 10, float elasticity = 1) =>
        Punch(target.SceneObject, PunchTime(duration), startValue, value => target.LocalEulerAngles = value,
            TweenClassType.localRotation, punch, vibrato, elasticity);

    /// <summary>
    /// Takes no snapping, unlike TweenShakeScale. Pass the normal scale as startValue, since the
    /// present one is not read.
    /// </summary>
    public static ZunTweener? TweenPunchScale(
        this Transform target, float duration, Vector3 startValue, Vector3 punch, int vibrato = 10, float elasticity = 1) =>
        Punch(target.SceneObject, PunchTime(duration), startValue, value => target.LocalScale = value, TweenClassType.scale,
            punch, vibrato, elasticity);

    /// <summary><paramref name="middle1"/> is an offset from the start, <paramref name="middle2"/> one from the end.</summary>
    public static ZunTweener? TweenBezierPosition(
        this Transform target, float duration, Vector3 startValue, Vector3 middle1, Vector3 middle2, Vector3 endValue) =>
        BezierTo(target.SceneObject, duration, startValue, middle1, middle2, endValue, value => target.Position = value,
            TweenClassType.position);

    /// <summary><paramref name="middle1"/> is an offset from the start, <paramref name="middle2"/> one from the end.</summary>
    public static ZunTweener? TweenBezierLocalPosition(
        this Transform target, float duration, Vector3 startValue, Vector3 middle1, Vector3 middle2, Vector3 endValue) =>
        BezierTo(target.SceneObject, duration, startValue, middle1, middle2, endValue, value => target.LocalPosition = value,
            TweenClassType.localPosition);

    /// <summary>
    /// Passes the whole object and no kind, so the call does not single out tweens of the
    /// Transform; this holds for the playback commands below as well.
    /// </summary>
    public static void TweenKill(this Transform target) => Kill(target.SceneObject);

    public static void TweenStop(this Transform target) => Stop(target.SceneObject);

    /// <summary>
    /// Lets the caller decide about the reset, where the shorter overload leaves that to
    /// ZunTweenPro.
    /// </summary>
    public static void TweenStop(this Transform target, bool resetToBegining) => Stop(target.SceneObject, resetToBegining);

    public static void TweenFlip(this Transform target) => Flip(target.SceneObject);

    public static void TweenPause(this Transform target) => Pause(target.SceneObject);

    public static void TweenUnPause(this Transform target) => UnPause(target.SceneObject);

    public static void TweenTogglePause(this Transform target) => TogglePause(target.SceneObject);

    public static void TweenPlay(this Transform target) => Play(target.SceneObject);

    public static void TweenRestart(this Transform target) => Restart(target.SceneObject);

    public static void TweenTogglePlay(this Transform target) => TogglePlay(target.SceneObject);

    /// <summary>
    /// The factor is handed on without a range check here.
    /// </summary>
    public static void TweenGoto(this Transform target, float factor) => Goto(target.SceneObject, factor);

    /// <summary>
    /// Replaces a negative duration by a tenth of a second: -1 gives 0.1, while 0 stays 0 and 0.5
    /// stays 0.5.
    /// </summary>
    private static float PunchTime(float duration) => duration < 0 ? 0.1f : duration;
}
