namespace VudIruv;

/// <summary>A state that is a list of actions.</summary>
public class SimpleState : BaseZunState
{
    public List<BaseAction?> actions = [];
    public int talkStateIndex = -1;

    public override bool HasAction => talkStateIndex >= 0;

    protected override void OnEnterHandle() => DoStatesEnter(actions);

    protected override void OnUpdateHandle() => DoStatesUpdate(actions);

    protected override void OnFixedUpdateHandle() => DoStatesFixedUpdate(actions);

    protected override void OnExitHandle() => DoStatesExit(actions);
}
