namespace QuarnNew;

/// <summary>Hosts a <see cref="PmkFsm"/> whose states are behaviour trees, each named after its scene object.</summary>
public class BehaviorFsmObject : BaseObject, IPmkFsm
{
    public List<BehaviorStateObject?> allState = [];

    /// <summary>The first of <see cref="allState"/> when empty.</summary>
    public string startStateName = "";

    private readonly PmkFsm _fsm = new();
    private bool _isCreated;

    public virtual IFsmState? Current => _fsm.Current;

    public virtual int StateCount => _fsm.StateCount;

    /// <summary>Empty before the machine is created, and null while no behaviour state is current.</summary>
    public string? CurrentName => _isCreated ? (Current as BehaviorStateObject)?.SceneObject.Name : "";

    public virtual void AddState(string stateName, IFsmState state) => _fsm.AddState(stateName, state);

    /// <summary>Does nothing when that state is current.</summary>
    public virtual void Change(string stateName)
    {
        if (stateName != CurrentName) _fsm.Change(stateName);
    }

    /// <summary>Changes even to the current state, which starts it afresh.</summary>
    public void ChangeReset(string stateName) => _fsm.Change(stateName);

    public virtual void RemoveState(string stateName) => _fsm.RemoveState(stateName);

    public virtual IFsmState? GetState(string stateName) => _fsm.GetState(stateName);

    public virtual bool Contains(string stateName) => _fsm.Contains(stateName);

    public virtual void ShutDown() => _fsm.ShutDown();

    protected override void OnAwake()
    {
        base.OnAwake();
        _isCreated = true;
        var states = allState.OfType<BehaviorStateObject>().ToList();
        foreach (var state in states) _fsm.AddState(state.SceneObject.Name, state);

        if (startStateName != "") _fsm.Change(startStateName);
        else if (states is [var first, ..]) _fsm.Change(first.SceneObject.Name);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        _fsm.ShutDown();
    }
}
