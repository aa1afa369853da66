/*
 * Slides an object along the line between from and to, blending the two by the eased factor that
 * the base class passes to OnUpdate on each step. Begin fetches or adds the tweener, takes the
 * object's present place as the start and leaves it enabled to be stepped. Both ends are read in
 * the space that worldSpace selects, so changing that flag gives them another meaning.
 */
namespace VudIruv.AntiAddiction;

/// <summary>Moves its object, in world space or in its parent's.</summary>
public class AntiTweenPosition : AntiTweener
{
    public Vector3 from;
    public Vector3 to;
    public bool worldSpace;

    private Transform? mTrans;

    public Vector3 value
    {
        get => worldSpace ? CachedTransform.Position : CachedTransform.LocalPosition;
        set
        {
            if (worldSpace) CachedTransform.Position = value;
            else CachedTransform.LocalPosition = value;
        }
    }

    private Transform CachedTransform => mTrans ??= Transform;

    public static AntiTweenPosition? Begin(SceneObject? go, float duration, Vector3 position) =>
        Begin(go, duration, position, worldSpace: null);

    public static AntiTweenPosition? Begin(SceneObject? go, float duration, Vector3 position, bool worldSpace) =>
        Begin(go, duration, position, (bool?)worldSpace);

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    // Not clamped: an easing that overshoots carries the object past its end.
    protected override void OnUpdate(float factor, bool isFinished) => value = from * (1 - factor) + to * factor;

    private static AntiTweenPosition? Begin(SceneObject? go, float duration, Vector3 position, bool? worldSpace)
    {
        if (Begin<AntiTweenPosition>(go, duration) is not { } tweener) return null;
        // Must come before value is read for the start. Null keeps the space a reused tweener
        // already has, which ResetValue leaves alone.
        if (worldSpace is { } space) tweener.worldSpace = space;
        (tweener.from, tweener.to) = (tweener.value, position);
        // A duration of 0 puts the object at position here and disables the tweener, without
        // invoking finishEvent.
        tweener.SkipIfInstant();
        return tweener;
    }
}
