/*
 * Wraps a private Fsm in a scene component and ties it to the component's life: OnAwake registers
 * the listed states, OnStart enters the first, and OnDestroyHandle shuts the machine down. The
 * public methods pass straight through to the Fsm, and subclasses may override them.
 */
namespace QuarnNew;

/// <summary>Hosts a <see cref="Fsm"/> whose states are components, and enters the first of them on its first frame.</summary>
public class FsmObject : BaseObject, IFsm
{
    public FsmStateObject[] fsmStates = [];

    private readonly Fsm _fsm = new();

    public virtual IFsmState? Current => _fsm.Current;

    public virtual int StateCount => _fsm.StateCount;

    public virtual void AddState<T>() where T : IFsmState, new() => _fsm.AddState<T>();

    public virtual void AddState(IFsmState state) => _fsm.AddState(state);

    public virtual void Change<T>() where T : IFsmState => _fsm.Change<T>();

    public virtual void Change(Type type) => _fsm.Change(type);

    public virtual void RemoveState<T>() where T : IFsmState => _fsm.RemoveState<T>();

    public virtual void RemoveState(Type type) => _fsm.RemoveState(type);

    public virtual T? GetState<T>() where T : class, IFsmState => _fsm.GetState<T>();

    public virtual IFsmState? GetState(Type type) => _fsm.GetState(type);

    public virtual bool Contains(Type type) => _fsm.Contains(type);

    public virtual bool Contains<T>() where T : IFsmState => _fsm.Contains<T>();

    public virtual void ShutDown() => _fsm.ShutDown();

    protected override void OnAwake()
    {
        base.OnAwake();
        // Two entries of the same class make AddState throw, as the Fsm keys its states by class.
        foreach (var state in fsmStates) _fsm.AddState(state);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // An empty list enters nothing, and Current stays null until someone calls Change.
        if (fsmStates is [var first, ..]) Change(first.GetType());
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        // Harmless after an earlier ShutDown, which has left no current state and no entries.
        _fsm.ShutDown();
    }
}
