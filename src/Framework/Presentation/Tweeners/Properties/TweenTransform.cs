/*
 * Blends position, rotation and local scale towards to, reading that transform afresh at each
 * update so that a moving target is followed. Begin stores both ends before it calls
 * SkipIfInstant, and OnUpdate then does the blending.
 */
namespace VudIruv;

/// <summary>Gives its object the position, rotation and scale of another, which may be moving meanwhile.</summary>
public class TweenTransform : ZunTweener
{
    /// <summary>When unset, the pose that the object had at this tweener's very first update.</summary>
    public Transform? from;

    public Transform? to;
    public bool parentWhenFinished;

    private Transform? mTrans;
    private Vector3 mPos;
    private Quaternion mRot;
    private Vector3 mScale;

    public static TweenTransform? Begin(SceneObject go, float duration, Transform? to) => Begin(go, duration, null, to);

    public static TweenTransform? Begin(SceneObject go, float duration, Transform? from, Transform? to)
    {
        if (Begin<TweenTransform>(go, duration) is not { } tweener) return null;
        (tweener.from, tweener.to) = (from, to);
        tweener.SkipIfInstant();
        return tweener;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // Without a live target the pose stays as it is, and the parenting is skipped too.
        if (!to.IsAlive()) return;
        // Kept once, so that the tweener's own output is not read back as the start.
        if (mTrans is null)
        {
            mTrans = Transform;
            (mPos, mRot, mScale) = (mTrans.Position, mTrans.Rotation, mTrans.LocalScale);
        }

        // If from is destroyed midway, the blend falls back to the kept pose.
        var (position, rotation, scale) = from.IsAlive() ? (from.Position, from.Rotation, from.LocalScale) : (mPos, mRot, mScale);
        mTrans.Position = ZunTweenMath.GetValueFromFactor(position, to.Position, factor);
        mTrans.LocalScale = ZunTweenMath.GetValueFromFactor(scale, to.LocalScale, factor);
        // Rotation is held between 0 and 1 here, while position and scale pass the factor on as it
        // comes.
        mTrans.Rotation = Quaternion.Slerp(rotation, to.Rotation, Maths.Clamp01(factor));
        if (isFinished && parentWhenFinished) mTrans.SetParent(to);
    }
}
