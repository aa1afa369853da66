/*
 * Holds flows in a dictionary keyed by their runtime type, so one type has at most one instance.
 * Change registers a missing type first, which runs OnInit once, then calls OnLeave on the old
 * flow and OnEnter on the new one. Later changes to that type reuse the stored instance and its
 * state.
 */
namespace QuarnNew;

/// <inheritdoc cref="IFlowManager"/>
public class FlowManager : IFlowManager
{
    private readonly Dictionary<Type, IFlow> _flows = [];
    private IFlow? _current;

    public IFlow? Current => _current;

    public T Register<T>() where T : class, IFlow, new()
    {
        Register(Get<T>() ?? new T());
        return Get<T>()!;
    }

    public void Register(IFlow flow)
    {
        if (Contains(flow.GetType()))
        {
            Log.Error($"重复注册的流程 {flow.GetType()}");
            return;
        }

        flow.OnInit();
        _flows[flow.GetType()] = flow;
    }

    public T? Get<T>() where T : class, IFlow => Get(typeof(T)) as T;

    public IFlow? Get(Type type) => _flows.GetValueOrDefault(type);

    public void Change<T>() where T : class, IFlow, new() => Change(typeof(T));

    public void Change(Type type)
    {
        if (!type.IsAssignableTo(typeof(IFlow)))
        {
            Log.Error($"{type} is not assigned from {typeof(IFlow)}");
            return;
        }

        if (!Contains(type)) Register((IFlow)Activator.CreateInstance(type)!);
        var flow = _flows[type];
        if (flow == _current) return;

        _current?.OnLeave();
        // Set before OnEnter, so that a flow which calls Change while being entered is itself the
        // one that gets left.
        _current = flow;
        flow.OnEnter();
    }

    public bool Contains<T>() where T : class, IFlow => Contains(typeof(T));

    public bool Contains(Type type) => _flows.ContainsKey(type);

    public bool Remove<T>() where T : class, IFlow => Remove(typeof(T));

    public bool Remove(Type type)
    {
        Get(type)?.OnShutDown();
        return _flows.Remove(type);
    }

    public void ShutDown()
    {
        // Iterates over a copy, because an OnShutDown that adds or removes flows would otherwise
        // break the enumeration.
        foreach (var flow in _flows.Values.ToArray()) flow.OnShutDown();
        _flows.Clear();
        _current = null;
    }
}
