namespace VudIruv;

/// <summary>Sizes its rectangle to the root canvas, and a little more if asked.</summary>
public class FullSizeFitter : BaseObject
{
    public ExcuteCondition excuteCondition = ExcuteCondition.onUpdate;
    public float expandX;
    public float expandY;

    public enum ExcuteCondition { onStart, onEnable, onUpdate }

    public void UpdateSize()
    {
        if (Visitor.Adaption is not { } adaption) return;
        RectTransform.SizeDelta = adaption.RootCanvas.RectTransform.SizeDelta + new Vector2(expandX, expandY);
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
