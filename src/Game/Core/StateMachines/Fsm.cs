/*
 * Keeps one state object per concrete class and runs the hooks as the machine moves between them.
 * AddState initialises and registers a state, both Change overloads look one up and pass it to
 * Enter, and ShutDown ends them all and empties the machine, which can then be filled again.
 */
namespace QuarnNew;

/// <inheritdoc cref="IFsm"/>
public class Fsm : IFsm
{
    private readonly Dictionary<Type, IFsmState> _states = [];
    private IFsmState? _current;

    public IFsmState? Current => _current;

    public int StateCount => _states.Count;

    public void AddState<T>() where T : IFsmState, new() => AddState(new T());

    public void AddState(IFsmState state)
    {
        if (Contains(state.GetType())) throw new InvalidOperationException($"{state.GetType()} Fsm State Already Exist !");
        // Runs before the state is registered, so a state whose OnInit throws is not added, and
        // OnInit cannot yet find its own state here.
        state.OnInit();
        _states[state.GetType()] = state;
    }

    public void Change<T>() where T : IFsmState =>
        Enter(GetState(typeof(T)) ?? throw new InvalidOperationException($"{GetType()} Next State Is Invalid !"));

    public void Change(Type type) =>
        Enter(GetState(type) ?? throw new InvalidOperationException($"Next State {type} Is Invalid !"));

    public void RemoveState<T>() where T : IFsmState
    {
        if (!_states.Remove(typeof(T))) throw new InvalidOperationException($"{typeof(T)} Fsm State Is Invalid ! ");
    }

    public void RemoveState(Type type)
    {
        // Removal only drops the entry: it calls no hook and leaves Current as it is.
        if (!_states.Remove(Checked(type)))
            throw new InvalidOperationException($"{type} Fsm State Is Not State Of FSM {GetType()} ! ");
    }

    public T? GetState<T>() where T : class, IFsmState => GetState(typeof(T)) as T;

    /// <summary>
    /// A state class that is not registered gives null; a type that is no IFsmState throws from
    /// Checked.
    /// </summary>
    public IFsmState? GetState(Type type) => _states.GetValueOrDefault(Checked(type));

    public bool Contains(Type type) => _states.ContainsKey(type);

    public bool Contains<T>() where T : IFsmState => Contains(typeof(T));

    public void ShutDown()
    {
        _current?.OnLeave();
        _current = null;
        // Loops over a copy, so a state may add or remove states in OnShutDown without breaking
        // the enumeration.
        foreach (var state in _states.Values.ToArray()) state.OnShutDown();
        _states.Clear();
    }

    private static Type Checked(Type type) =>
        type.IsAssignableTo(typeof(IFsmState))
            ? type
            : throw new ArgumentException($"{type} Is Not Assigned From {typeof(IFsmState)}");

    private void Enter(IFsmState next)
    {
        _current?.OnLeave();
        // Set between the two hooks: OnLeave still sees the old state as Current, and OnEnter sees
        // the new one, so a Change made from OnEnter leaves the right state.
        _current = next;
        next.OnEnter();
    }
}

/// <summary>A <see cref="Fsm"/> that knows its owner.</summary>
public class Fsm<T>(T owner) : Fsm
{
    private readonly T _owner = owner;

    public T Owner => _owner;
}
