namespace QuarnNew;

/// <summary>A state that is a component.</summary>
public class FsmStateObject : BaseObject, IFsmState
{
    public virtual void OnInit() { }

    public virtual void OnEnter() { }

    public virtual void OnLeave() { }

    public virtual void OnShutDown() { }
}
