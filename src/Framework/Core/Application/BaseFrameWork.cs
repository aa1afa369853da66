namespace VudIruv;

/// <summary>
/// The base of the launcher in the first scene. It outlives scene loads, and passes the system's signals on to
/// <see cref="GameCenter"/>.
/// </summary>
public class BaseFrameWork : BaseObject
{
    /// <summary>Raises LOW_MEMORY without unloading anything, to try out its listeners.</summary>
    public void FakeLowMemory() => Visitor.GameCenter?.DispatchEvent(EventName.LOW_MEMORY);

    /// <summary>Runs when the launcher is created: fill the slots of <see cref="Visitor"/> here.</summary>
    protected virtual void OnInitialized() { }

    /// <summary>Runs on the launcher's first frame: start the application's flow here.</summary>
    protected virtual void OnLaunch() { }

    protected override void OnAwake()
    {
        base.OnAwake();
        SceneObject.SurvivesSceneLoads = true;
        Visitor.IsReady = true;
        // Other threads may only append to the queue, so it has to be made here, on the main thread.
        Visitor.EngineThread.Init();
        App.PauseChanged += ForwardPause;
        App.FocusChanged += ForwardFocus;
        App.Quitting += ForwardQuit;
        OnInitialized();
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnLaunch();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        App.PauseChanged -= ForwardPause;
        App.FocusChanged -= ForwardFocus;
        App.Quitting -= ForwardQuit;
        Visitor.IsReady = false;
    }

    private void ForwardPause(bool isPaused) => Visitor.GameCenter?.Internal_OnApplicationPause(isPaused);

    private void ForwardFocus(bool hasFocus) => Visitor.GameCenter?.Internal_OnApplicationFocus(hasFocus);

    private void ForwardQuit() => Visitor.GameCenter?.Internal_OnApplicationQuit();
}
