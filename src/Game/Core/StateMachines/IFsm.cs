namespace QuarnNew;

/// <summary>
/// A state machine with one state of each class. Asking for a state that it lacks is a programming error and throws.
/// </summary>
public interface IFsm
{
    IFsmState? Current { get; }

    int StateCount { get; }

    void AddState<T>() where T : IFsmState, new();

    void AddState(IFsmState state);

    /// <summary>A change to the current state leaves it and enters it again.</summary>
    void Change<T>() where T : IFsmState;

    void Change(Type type);

    void RemoveState<T>() where T : IFsmState;

    void RemoveState(Type type);

    T? GetState<T>() where T : class, IFsmState;

    IFsmState? GetState(Type type);

    bool Contains(Type type);

    bool Contains<T>() where T : IFsmState;

    /// <summary>Leaves the current state, then shuts all down and drops them.</summary>
    void ShutDown();
}
