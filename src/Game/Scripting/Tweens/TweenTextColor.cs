/*
 * OnUpdate blends from and to by the factor it is given and writes the result to the label through
 * value. Begin starts from the label's current colour. Without a label, reads give black and
 * writes do nothing.
 */
namespace QuarnNew;

/// <summary>Tweens the colour of the label on its object.</summary>
public class TweenTextColor : ZunTweener
{
    public Color normal = Color.White;
    public Color from = Color.White;
    public Color to = Color.White;
    public bool setToNormalOnFinished;

    private bool mCached;
    private ILabel? _label;

    public Color value
    {
        get => Label?.Color ?? Color.Black;
        set => Label?.Color = value;
    }

    private ILabel? Label
    {
        get
        {
            // The flag, not a null test, marks the lookup as done, so a missing label is not
            // searched for again.
            if (!mCached) (mCached, _label) = (true, GetComponent<ILabel>());
            return _label;
        }
    }

    public static TweenTextColor? Begin(SceneObject go, float duration, Color color)
    {
        if (Begin<TweenTextColor>(go, duration) is not { } tween) return null;

        (tween.from, tween.to) = (tween.value, color);
        // With no time to run, the end colour is sampled at once and the tween is switched off.
        if (duration <= 0)
        {
            tween.Sample(1, true);
            tween.Enabled = false;
        }

        return tween;
    }

    /// <summary>
    /// The colour is also kept as normal, which setToNormalOnFinished can bring back.
    /// </summary>
    public override void SetStartToCurrentValue() => from = normal = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    /// <summary>
    /// A factor outside 0 to 1 is clamped, so 1.2 gives exactly to.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        value = isFinished && setToNormalOnFinished ? normal : Color.Lerp(from, to, Maths.Clamp01(factor));
}
