namespace VudIruv;

/// <summary>Resizes the handle of the scrollbar on its object.</summary>
public class TweenScrollbarSize : ZunTweener
{
    public float fromSize;
    public float toSize;

    private Scrollbar? Scrollbar => field ??= GetComponent<Scrollbar>();

    protected override void OnUpdate(float factor, bool isFinished) =>
        Scrollbar?.Size = Maths.LerpClamped(fromSize, toSize, factor);
}
