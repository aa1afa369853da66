namespace QuarnNew;

/// <summary>A state that is a plain object.</summary>
public abstract class FsmState : IFsmState
{
    public virtual void OnInit() { }

    public virtual void OnEnter() { }

    public virtual void OnLeave() { }

    public virtual void OnShutDown() { }
}

/// <summary>A state that knows the machine or owner it belongs to.</summary>
public abstract class FsmState<T>(T fsm) : FsmState
{
    public T Fsm = fsm;
}
