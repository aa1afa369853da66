/*
 * Starts routines on a component with a scene object of its own, and remembers each handle by its
 * IEnumerator so that either can be used to stop the routine. Instance makes the component on
 * first use, and WhenDestroyed keeps a late call from making another.
 */
using System.Collections;

namespace TamselGameService;

/// <summary>Runs routines for the parts of the client that have no scene object.</summary>
public class CoroutineManager : Component
{
    private static CoroutineManager? m_instance;
    private static bool isDestroy;

    private readonly Dictionary<IEnumerator, Routine> _running = [];

    static CoroutineManager() => ProcessState.OnReset(() => (m_instance, isDestroy) = (null, false));

    /// <summary>Null before the application starts and once the manager has been destroyed.</summary>
    public static CoroutineManager? Instance => !App.IsRunning || isDestroy
        ? null
        : m_instance ?? new SceneObject("_CoroutineManager_").AddComponent<CoroutineManager>();

    public static Routine? StartOneCoroutine(IEnumerator? routine)
    {
        if (routine is null || Instance is not { } manager) return null;
        // Finished routines leave the table only here, at the next start. Dictionary allows Remove
        // during its own enumeration.
        foreach (var (steps, handle) in manager._running)
        {
            if (handle.IsOver) manager._running.Remove(steps);
        }

        return manager._running[routine] = manager.StartRoutine(routine);
    }

    public static void StopOneCoroutine(IEnumerator? routine)
    {
        // Reads the field and not Instance, so a request to stop never creates a manager.
        if (routine is not null) StopOneCoroutine(m_instance?._running.GetValueOrDefault(routine));
    }

    public static void StopOneCoroutine(Routine? handle) => handle?.Stop();

    protected override void WhenCreated()
    {
        (m_instance, isDestroy) = (this, false);
        SceneObject.SurvivesSceneLoads = true;
    }

    protected override void WhenDestroyed() => isDestroy = true;
}
