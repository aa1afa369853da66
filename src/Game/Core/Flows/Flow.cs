namespace QuarnNew;

/// <summary>The base of flows. <see cref="OnUpdate"/> runs every frame from the flow's creation until it is first left.</summary>
public abstract class Flow : IFlow
{
    public virtual void OnInit() => Visitor.Driver?.AddFrameUpdate(OnUpdate);

    public virtual void OnEnter() { }

    public virtual void OnLeave() => Visitor.Driver?.RemoveFrameUpdate(OnUpdate);

    public virtual void OnShutDown() { }

    public virtual void OnUpdate() { }
}
