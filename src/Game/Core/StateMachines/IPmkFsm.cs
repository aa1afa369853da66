namespace QuarnNew;

/// <summary>A state machine whose states go by name. A wrong name is logged and changes nothing.</summary>
public interface IPmkFsm
{
    IFsmState? Current { get; }

    int StateCount { get; }

    void AddState(string stateName, IFsmState state);

    void Change(string stateName);

    void RemoveState(string stateName);

    IFsmState? GetState(string stateName);

    bool Contains(string stateName);

    /// <summary>Shuts all states down and drops them, without leaving the current one.</summary>
    void ShutDown();
}
