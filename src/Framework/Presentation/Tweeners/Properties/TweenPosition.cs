/*
 * Moves the object in world or local space, as worldSpace says, and may overshoot either end.
 */
namespace VudIruv;

/// <summary>Moves its object.</summary>
public class TweenPosition() : SettablePropertyTweener<Vector3>(Vector3.Zero)
{
    public bool worldSpace;

    public override Vector3 value
    {
        get => worldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (worldSpace) Transform.Position = value;
            else Transform.LocalPosition = value;
        }
    }

    public static TweenPosition? Begin(SceneObject go, float duration, Vector3 pos) =>
        BeginTowards<TweenPosition>(go, duration, pos);

    /// <summary>
    /// The flag is set in the prepare step because BeginTowards reads value as the start right
    /// after it; set later, the start would come from the wrong space.
    /// </summary>
    public static TweenPosition? Begin(SceneObject go, float duration, Vector3 pos, bool worldSpace) =>
        BeginTowards<TweenPosition>(go, duration, pos, tweener => tweener.worldSpace = worldSpace);

    protected override Vector3 ValueAt(float factor) => ZunTweenMath.GetValueFromFactor(from, to, factor);
}
