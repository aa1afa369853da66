namespace VudIruv;

/// <summary>Moves a UI object relative to its anchors; z is ignored.</summary>
public class TweenAnchoredPosition() : SettablePropertyTweener<Vector3>(Vector3.Zero)
{
    public override Vector3 value { get => RectTransform.AnchoredPosition.XYZ; set => RectTransform.AnchoredPosition = value.XY; }

    public static TweenAnchoredPosition? Begin(SceneObject go, float duration, Vector3 pos) =>
        BeginTowards<TweenAnchoredPosition>(go, duration, pos);

    protected override Vector3 ValueAt(float factor) => ZunTweenMath.GetValueFromFactor(from, to, factor);
}
