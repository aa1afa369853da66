/*
 * Copies the root canvas's size, plus the two extras, to this object's rectangle at the moment
 * excuteCondition picks. UpdateSize can also be called directly, whatever the condition.
 */
namespace VudIruv;

/// <summary>Sizes its rectangle to the root canvas, and a little more if asked.</summary>
public class FullSizeFitter : BaseObject
{
    public ExcuteCondition excuteCondition = ExcuteCondition.onUpdate;
    public float expandX;
    public float expandY;

    private RectTransform? mRectTrans;

    public enum ExcuteCondition { onStart, onEnable, onUpdate }

    public void UpdateSize()
    {
        if (Visitor.Adaption is not { } adaption) return;
        var rect = mRectTrans ??= RectTransform;
        // The extras are totals, not per side: a canvas 1920 wide with expandX at 20 gives 1940.
        var wanted = adaption.RootCanvas.RectTransform.SizeDelta + new Vector2(expandX, expandY);
        // Writes only on a real difference, so that running on every update does not set the same
        // size again.
        if (Vector2.DistanceSquared(wanted, rect.SizeDelta) >= 1e-10f) rect.SizeDelta = wanted;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (excuteCondition == ExcuteCondition.onStart) UpdateSize();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        if (excuteCondition == ExcuteCondition.onEnable) UpdateSize();
    }

    protected override void Update()
    {
        if (excuteCondition == ExcuteCondition.onUpdate) UpdateSize();
    }
}
