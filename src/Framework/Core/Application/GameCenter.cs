/*
 * Joins the application's signals to listeners in the game. BaseFrameWork calls the Internal_
 * methods for pause, focus and quit, while low memory arrives through the constructor's own
 * subscription. PauseGame is separate from the application's pause: it stops time by setting the
 * scale to 0 and keeps the earlier speed for ResumeGame. Visitor.Settings is read only during
 * construction, so it must be filled before Create.
 */
namespace VudIruv;

/// <summary>Raises the system's signals as events of its own, pauses the game, and routes the back action.</summary>
public class GameCenter : EventDispatcher
{
    private bool _isGamePause;
    private float _mGameSpeedBeforePause = 1;

    public GameCenter()
    {
        Init();
        App.LowMemory += OnLowMemory;
    }

    public bool IsGamePause => _isGamePause;

    public bool RunInBackground
    {
        get => App.Host.RunsInBackground;
        set => App.Host.RunsInBackground = value;
    }

    public bool NeverSleep
    {
        get => App.Host.KeepsScreenAwake;
        set => App.Host.KeepsScreenAwake = value;
    }

    public float GameSpeed
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    public static GameCenter Create() => new();

    public void PauseGame()
    {
        // A second pause would store 0 as the speed to return to, and ResumeGame would then leave
        // time stopped.
        if (_isGamePause) return;
        (_isGamePause, _mGameSpeedBeforePause) = (true, GameSpeed);
        GameSpeed = 0;
        DispatchEvent(EventName.GAME_PAUSE);
    }

    public void ResumeGame()
    {
        if (!_isGamePause) return;
        _isGamePause = false;
        // This overwrites a speed set during the pause: paused at 2 and then set to 1, the game
        // resumes at 2.
        GameSpeed = _mGameSpeedBeforePause;
        DispatchEvent(EventName.GAME_RESUME);
    }

    /// <summary>Leaves <see cref="IsGamePause"/> as it is.</summary>
    public void ResetGameSpeed() => GameSpeed = 1;

    public void Quit() => App.Quit();

    /// <summary>Hands back to the top window, else the current view. True when there was one, whatever it decided.</summary>
    public bool UIBack()
    {
        var screen = (ZunScreen?)Visitor.Window?.TopWindow ?? Visitor.View?.CurrentView;
        screen?.Internal_Back();
        return screen is not null;
    }

    public void Internal_OnApplicationPause(bool pauseStatus) =>
        DispatchEvent(pauseStatus ? EventName.APPLICATION_PAUSE : EventName.APPLICATION_RESUME);

    public void Internal_OnApplicationFocus(bool hasFocus) =>
        DispatchEvent(hasFocus ? EventName.APPLICATION_FOCUS : EventName.APPLICATION_LOST_FOCUS);

    public void Internal_OnApplicationQuit() => DispatchEvent(EventName.APPLICATION_Quit);

    private void Init()
    {
        // Without settings the host's current values stay.
        if (Visitor.Settings?.gameSetting is not { } setting) return;
        RunInBackground = setting.runInBackground;
        NeverSleep = setting.neverSleep;
    }

    private void OnLowMemory()
    {
        Log.Info("内存不足，正在清理内存...");
        // Raised before the unload, so that assets which listeners drop in response can go with
        // it.
        DispatchEvent(EventName.LOW_MEMORY);
        Resources.UnloadUnused();
        Log.Info("清理内存完毕.");
    }
}
