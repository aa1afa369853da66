/*
 * Turns the tween factor into a number between from and to and raises OnValueHandle with it; Begin
 * sets both ends before SkipIfInstant runs.
 */
namespace VudIruv;

/// <summary>Hands a changing number to its listeners.</summary>
public class TweenValue : ZunTweener
{
    public delegate void ValueHandle(float value);

    public float from;
    public float to = 1;

    public event ValueHandle? OnValueHandle;

    public static TweenValue? Begin(SceneObject go, float duration, float fromValue, float toValue)
    {
        if (Begin<TweenValue>(go, duration) is not { } tweener) return null;
        (tweener.from, tweener.to) = (fromValue, toValue);
        tweener.SkipIfInstant();
        return tweener;
    }

    /// <summary>
    /// The clamp keeps an overshooting factor, such as 1.2, from carrying the number past to.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => OnValueHandle?.Invoke(Maths.LerpClamped(from, to, factor));
}
