namespace QuarnNew;

/// <summary>A state that turns triggers on in each of its hooks. It never turns them off.</summary>
public class BaseFsmStateObject : FsmStateObject
{
    public TriggerObject?[] onEnterTriggers = [];
    public TriggerObject?[] onLeaveTriggers = [];
    public TriggerObject?[] onInitTriggers = [];
    public TriggerObject?[] onShutDownTriggers = [];

    public override void OnInit() => ZunTool.TurnTriggers(onInitTriggers, true);

    public override void OnEnter() => ZunTool.TurnTriggers(onEnterTriggers, true);

    public override void OnLeave() => ZunTool.TurnTriggers(onLeaveTriggers, true);

    public override void OnShutDown() => ZunTool.TurnTriggers(onShutDownTriggers, true);
}
