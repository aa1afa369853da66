using System.Collections;

namespace VudIruv;

/// <summary>Gives objects that are not components a share in the frame loop: updates and routines.</summary>
public class DriverManager : Component
{
    private static DriverManager? m_instance;
    private static bool isDestroy;

    private readonly List<(IEnumerator Steps, Routine Handle)> _started = [];

    static DriverManager() => ProcessState.OnReset(() => (m_instance, isDestroy) = (null, false));

    public event Action? updateHandle;
    public event Action? lateUpdateHandle;
    public event Action? fixedUpdateHandle;

    /// <summary>Made on first use. Null while no engine runs, and for good once the driver has been destroyed.</summary>
    public static DriverManager? Instance => isDestroy || !App.IsRunning
        ? null
        : m_instance ?? new SceneObject("_DriverManager_").AddComponent<DriverManager>();

    /// <summary>Does nothing but make <see cref="Instance"/> be read.</summary>
    public void Init() { }

    public void AddFrameUpdate(Action action) => updateHandle += action;

    public void RemoveFrameUpdate(Action action) => updateHandle -= action;

    public void AddLateUpdate(Action action) => lateUpdateHandle += action;

    public void RemoveLateUpdate(Action action) => lateUpdateHandle -= action;

    public void AddFixedUpdate(Action action) => fixedUpdateHandle += action;

    public void RemoveFixedUpdate(Action action) => fixedUpdateHandle -= action;

    public Routine? StartOneCoroutine(IEnumerator? routine)
    {
        if (routine is null) return null;
        var handle = StartRoutine(routine);
        _started.RemoveAll(static each => each.Handle.IsOver);
        _started.Add((routine, handle));
        return handle;
    }

    public void StopOneCoroutine(Routine? handle) => handle?.Stop();

    public void StopOneCoroutine(IEnumerator? routine)
    {
        foreach (var (steps, handle) in _started)
            if (steps == routine) handle.Stop();
    }

    protected override void WhenCreated()
    {
        (m_instance, isDestroy) = (this, false);
        SceneObject.SurvivesSceneLoads = true;
    }

    protected override void Update() => updateHandle?.Invoke();

    protected override void LateUpdate() => lateUpdateHandle?.Invoke();

    protected override void FixedUpdate() => fixedUpdateHandle?.Invoke();

    protected override void WhenDestroyed() => isDestroy = true;
}
