namespace Offcuts.Engine;

/// <summary>The one way back to a fresh process, for tests. Every mutable static registers here, from its static constructor.</summary>
public static class ProcessState
{
    private static readonly Lock Gate = new();
    private static Action? _resets;

    public static void OnReset(Action reset)
    {
        lock (Gate)
            _resets += reset;
    }

    /// <summary>Forgets everything, running no hook and saving nothing, as if the process had been killed.</summary>
    public static void Reset() => _resets?.Invoke();
}
