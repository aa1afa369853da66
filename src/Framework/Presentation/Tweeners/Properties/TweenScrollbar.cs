namespace VudIruv;

/// <summary>Draws the scrollbar on its object to a value: each step covers the factor's share of the way that is left.</summary>
public class TweenScrollbar : ZunTweener
{
    public float toValue;

    private Scrollbar? Scrollbar => field ??= GetComponent<Scrollbar>();

    protected override void OnUpdate(float factor, bool isFinished) =>
        Scrollbar?.Value = Maths.LerpClamped(Scrollbar.Value, toValue, factor);
}
