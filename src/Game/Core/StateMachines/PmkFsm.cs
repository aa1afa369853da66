/*
 * Keeps states under names, so several of one class can live side by side. Change looks the name
 * up, leaves the current state and enters the next. AddState does not call OnInit.
 */
namespace QuarnNew;

/// <inheritdoc cref="IPmkFsm"/>
public class PmkFsm : IPmkFsm
{
    private readonly Dictionary<string, IFsmState> _states = [];
    private IFsmState? _current;

    public IFsmState? Current => _current;

    public int StateCount => _states.Count;

    public void AddState(string stateName, IFsmState state)
    {
        // On a duplicate name the first state stays and the new one is dropped.
        if (!_states.TryAdd(stateName, state)) Log.Error("Same State Name Already Exist ! " + stateName);
    }

    public void Change(string stateName)
    {
        if (GetState(stateName) is not { } next)
        {
            Log.Error("Fsm State Not Exist! " + stateName);
            return;
        }

        _current?.OnLeave();
        _current = next;
        next.OnEnter();
    }

    /// <summary>
    /// An unknown name is ignored without a log entry.
    /// </summary>
    public void RemoveState(string stateName) => _states.Remove(stateName);

    public IFsmState? GetState(string stateName) => _states.GetValueOrDefault(stateName);

    public bool Contains(string stateName) => _states.ContainsKey(stateName);

    public void ShutDown()
    {
        foreach (var state in _states.Values.ToArray()) state.OnShutDown();
        _states.Clear();
        // Cleared last, so Current can still be read during the OnShutDown calls.
        _current = null;
    }
}
