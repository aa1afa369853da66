namespace Offcuts.Engine;

/// <summary>The running application: its host, its start and end, and the signals that the system sends it.</summary>
public static class App
{
    private static Host? _host;

    static App() => ProcessState.OnReset(() =>
    {
        _host = null;
        PauseChanged = FocusChanged = null;
        LowMemory = Quitting = Closing = null;
        IsQuitRequested = IsQuitting = false;
        ExitCode = 0;
        Failure = null;
    });

    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    public static event Action? LowMemory;

    /// <summary>The first step of <see cref="Shutdown"/>; the scene is still whole.</summary>
    public static event Action? Quitting;

    /// <summary>The scene has unloaded and run its hooks, and surviving objects still live: the moment for a last save.</summary>
    public static event Action? Closing;

    public static Host Host => _host ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsRunning => _host is not null;

    public static string DataFolder => Host.DataFolder;

    public static PlatformKind Platform => Host.Platform;

    public static bool IsDesktop => Platform is PlatformKind.Windows or PlatformKind.MacOS or PlatformKind.Linux;

    public static bool IsQuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static int ExitCode { get; private set; }

    /// <summary>What <see cref="Fail"/> has to tell the player.</summary>
    public static string? Failure { get; private set; }

    /// <summary>Starts the engine, with the calling thread as its main thread.</summary>
    public static void Start(Host host)
    {
        _host = host;
        MainThread.Claim();
        Log.Open(host.DataFolder);
        StartUp.Step("log");
        Resources.Load<EngineSettings>(nameof(EngineSettings));
        StartUp.Step("engine settings");
    }

    /// <summary>Asks the host to shut down once this frame is over.</summary>
    public static void Quit(int exitCode = 0)
    {
        IsQuitRequested = true;
        ExitCode = exitCode;
    }

    /// <summary>Quits because the game cannot go on. The host shows the explanation.</summary>
    public static void Fail(string explanation)
    {
        Failure = explanation;
        Quit(1);
    }

    /// <summary>Unloads everything and writes what is pending. The host calls it between frames.</summary>
    public static void Shutdown()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        Raise(Quitting);
        Stage.Unload();
        Raise(Closing);
        Stage.UnloadSurvivors();
        Preferences.Save();
        Log.Close();
    }

    /// <summary>Opens a web page in the player's browser. Anything but an http or https address is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not a web address, so it was not opened.");
            return false;
        }

        Host.OpenLink(uri);
        return true;
    }

    public static void SignalPause(bool isPaused) => Raise(PauseChanged, isPaused);

    public static void SignalFocus(bool hasFocus) => Raise(FocusChanged, hasFocus);

    public static void SignalLowMemory() => Raise(LowMemory);

    internal static void Raise(Action? signal)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(signal))
            Log.Guard(listener);
    }

    private static void Raise(Action<bool>? signal, bool value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(signal))
            Log.Guard(listener, value);
    }
}
