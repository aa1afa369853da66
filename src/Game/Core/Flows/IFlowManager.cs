namespace QuarnNew;

/// <summary>Keeps one flow of each type, and changes between them.</summary>
public interface IFlowManager
{
    IFlow? Current { get; }

    T Register<T>() where T : class, IFlow, new();

    void Register(IFlow flow);

    T? Get<T>() where T : class, IFlow;

    IFlow? Get(Type type);

    /// <summary>Leaves the current flow and enters this one, making it on first use. Nothing happens if it is current.</summary>
    void Change<T>() where T : class, IFlow, new();

    void Change(Type type);

    bool Contains<T>() where T : class, IFlow;

    bool Contains(Type type);

    bool Remove<T>() where T : class, IFlow;

    bool Remove(Type type);

    /// <summary>Shuts every flow down without leaving the current one.</summary>
    void ShutDown();
}
