namespace VudIruv;

/// <summary>Switches a state machine, and makes its calls when the state it switched to first reports its end.</summary>
public class ChangeStateTrigger : TriggerObject, IReNameAble
{
    public ZunStateMachine? stateMachine;
    public int newIndex;
    public bool justUnlock;

    /// <summary>Enters the state afresh even when it is the current one.</summary>
    public bool forceEnter;

    public CallbackList onStateFinish = new();

    private bool isRegister;

    public virtual void ReName()
    {
        if (stateMachine.IsAlive()) SceneObject.Name = $"ChangeStateTrigger({stateMachine.SceneObject.Name}->{newIndex})";
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (!stateMachine.IsAlive()) return;
        if (!isRegister) stateMachine.OnStateFinished += OnStateFinished;
        isRegister = true;
        if (forceEnter) stateMachine.Exit();
        stateMachine.ChangeState(newIndex, justUnlock);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        StopListening();
    }

    private void OnStateFinished(int index)
    {
        if (index != newIndex) return;
        StopListening();
        onStateFinish.Invoke();
    }

    private void StopListening()
    {
        isRegister = false;
        stateMachine?.OnStateFinished -= OnStateFinished;
    }
}
