/*
 * Turns the object by blending Euler angles one by one or by a quaternion slerp, as quaternionLerp
 * chooses. Each Begin overload ends in the one that takes two sets of angles, which returns null
 * when no tweener could be begun.
 */
namespace VudIruv;

/// <summary>Turns its object between two sets of local Euler angles, and never beyond them.</summary>
public class TweenRotation : ZunTweener
{
    public Vector3 from;
    public Vector3 to;

    /// <summary>Takes the shortest turn, instead of moving each angle from number to number.</summary>
    public bool quaternionLerp;

    public Quaternion value { get => Transform.LocalRotation; set => Transform.LocalRotation = value; }

    /// <summary>
    /// Starts from the object's present local angles.
    /// </summary>
    public static TweenRotation? Begin(SceneObject go, float duration, Quaternion toRot) =>
        Begin(go, duration, go.Transform.LocalEulerAngles, toRot.EulerAngles);

    public static TweenRotation? Begin(SceneObject go, float duration, Quaternion fromRot, Quaternion toRot) =>
        Begin(go, duration, fromRot.EulerAngles, toRot.EulerAngles);

    public static TweenRotation? Begin(SceneObject go, float duration, Vector3 fromRot, Vector3 toRot)
    {
        if (Begin<TweenRotation>(go, duration) is not { } tweener) return null;
        (tweener.from, tweener.to) = (fromRot, toRot);
        // Comes after both ends are set, so that an instant tween has them to work with.
        tweener.SkipIfInstant();
        return tweener;
    }

    public override void SetStartToCurrentValue() => from = Transform.LocalEulerAngles;

    public override void SetEndToCurrentValue() => to = Transform.LocalEulerAngles;

    public void SetCurrentValueToStart() => Transform.LocalEulerAngles = from;

    public void SetCurrentValueToEnd() => Transform.LocalEulerAngles = to;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        factor = Maths.Clamp01(factor);
        // From 350 to 10 degrees about one axis, halfway is 0 by the slerp but 180 by the plain
        // lerp, which goes the long way round.
        if (quaternionLerp) value = Quaternion.Slerp(Quaternion.FromEuler(from), Quaternion.FromEuler(to), factor);
        else Transform.LocalEulerAngles = Vector3.Lerp(from, to, factor);
    }
}
