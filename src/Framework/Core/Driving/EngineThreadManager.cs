namespace VudIruv;

/// <summary>Runs work from other threads on the main thread, in the next frame and in the order it was queued.</summary>
public class EngineThreadManager : Component
{
    private static EngineThreadManager? instance;

    private readonly Lock _gate = new();
    private readonly List<EngineThreadDelegete> delegeteList = [];

    static EngineThreadManager() => ProcessState.OnReset(() => instance = null);

    /// <summary>
    /// The first read must be on the main thread; the launcher sees to that. A callback that arrives after shutdown gets the
    /// old queue, since making a new one would touch the scene from its thread.
    /// </summary>
    public static EngineThreadManager Instance => instance is { } queue && (queue.IsAlive() || !MainThread.IsCurrent)
        ? queue
        : new SceneObject("_EngineThreadManager_").AddComponent<EngineThreadManager>();

    public static bool IsInit => instance.IsAlive();

    /// <summary>Does nothing but make <see cref="Instance"/> be read.</summary>
    public void Init() { }

    public void RunAction(Action? action) => AddImmediatelyThread(new EngineThreadDelegete(action));

    public void AddImmediatelyThread(EngineThreadDelegete entry)
    {
        entry.isFinish = true;
        AddThread(entry);
    }

    public void AddThread(EngineThreadDelegete entry)
    {
        lock (_gate)
            if (!delegeteList.Contains(entry)) delegeteList.Add(entry);
    }

    public void RemoveThread(EngineThreadDelegete entry)
    {
        lock (_gate) delegeteList.Remove(entry);
    }

    protected override void WhenCreated()
    {
        instance = this;
        SceneObject.SurvivesSceneLoads = true;
    }

    protected override void Update()
    {
        while (TakeRunnable() is { } entry) entry.Finished();
    }

    private EngineThreadDelegete? TakeRunnable()
    {
        lock (_gate)
        {
            var index = delegeteList.FindIndex(static entry => entry.isFinish);
            if (index < 0) return null;
            var runnable = delegeteList[index];
            delegeteList.RemoveAt(index);
            return runnable;
        }
    }
}
