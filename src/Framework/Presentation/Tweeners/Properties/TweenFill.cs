/*
 * Drives the image's fill amount, clamping the factor so that it stays between from and to;
 * without an image it reads 0 and ignores writes.
 */
namespace VudIruv;

/// <summary>Fills or empties the image on its object.</summary>
public class TweenFill() : PropertyTweener<float>(1)
{
    public override float value { get => Image?.FillAmount ?? 0; set => Image?.FillAmount = value; }

    private Image? Image => field ??= GetComponent<Image>();

    public static TweenFill? Begin(SceneObject go, float duration, float fill) => BeginTowards<TweenFill>(go, duration, fill);

    protected override float ValueAt(float factor) => Maths.LerpClamped(from, to, factor);
}
