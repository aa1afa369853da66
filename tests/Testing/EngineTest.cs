using System.Diagnostics;
using System.Globalization;

namespace Offcuts.Testing;

/// <summary>
/// Runs each test in a fresh engine on the headless host, with a data folder and a content folder of its own in front of the
/// game's content. A test fails if it logs an error that it has not claimed with <see cref="ExpectError"/>.
/// </summary>
public abstract partial class EngineTest : IDisposable
{
    private static SynchronizationContext? _engineContext;

    private readonly string _folder = Directory.CreateTempSubdirectory("offcuts-").FullName;
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _unclaimedErrors = [];

    protected EngineTest() => Boot();

    /// <summary>The checkout that holds this test's binaries.</summary>
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    protected HeadlessHost Host { get; private set; } = null!;

    protected string DataFolder => Path.Combine(_folder, "data");

    protected string ContentFolder => Path.Combine(_folder, "content");

    protected IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>The content folders behind the test's own.</summary>
    protected virtual IEnumerable<string> SharedContent => [Path.Combine(RepositoryRoot, "content")];

    public virtual void Dispose()
    {
        App.Shutdown();
        ProcessState.Reset();
        SynchronizationContext.SetSynchronizationContext(null);
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_unclaimedErrors.Count == 0, "Errors were logged:\n" + string.Join('\n', _unclaimedErrors.Distinct().Take(10)));
    }

    /// <summary>Adds a component on a new object named after it.</summary>
    protected static T Spawn<T>(Action<T>? configure = null, Transform? parent = null) where T : Component, new()
    {
        EnterEngineContext();
        return new SceneObject(typeof(T).Name, parent).AddComponent(configure);
    }

    /// <summary>Writes a fixture file, such as "Scenes/Shed.yaml", into this test's content folder.</summary>
    protected void WriteContent(string file, string text)
    {
        EnterEngineContext();
        var path = Path.Combine(ContentFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    /// <summary>Runs as many frames as fill that time.</summary>
    protected void Advance(float seconds) => Step((int)Math.Ceiling(seconds / HeadlessHost.FrameLength - 0.001));

    /// <summary>Runs frames until the condition holds, for at most that much game time.</summary>
    protected void StepUntil(Func<bool> condition, float seconds = 30)
    {
        for (var end = Host.RealSeconds + seconds; !condition(); Step())
            Assert.True(Host.RealSeconds < end, $"Still waiting after {seconds} s. {string.Join('\n', _unclaimedErrors.Take(3))}");
    }

    /// <summary>Waits for another thread or a socket: runs frames in which no game time passes, so that nothing times out.</summary>
    protected void PumpUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), $"Still waiting. {string.Join('\n', _unclaimedErrors.Take(3))}");
            Host.Step(0);
        }
    }

    /// <summary>Waits for a task that another thread or a socket finishes, and gives its result or throws its error.</summary>
    protected T Await<T>(Task<T> task)
    {
        PumpUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Claims the errors logged so far that contain this text; there must be one.</summary>
    protected void ExpectError(string text)
    {
        lock (_log)
        {
            Assert.Contains(_unclaimedErrors, error => error.Contains(text));
            _unclaimedErrors.RemoveAll(error => error.Contains(text));
        }
    }

    /// <summary>Ends the process, cleanly or as if killed, and starts a new one on the same folders.</summary>
    protected void Restart(bool killed = false)
    {
        if (!killed)
            App.Shutdown();
        Boot();
    }

    // The test runner wraps the context round each test, which would make tasks started before the first frame resume late.
    private static void EnterEngineContext() => SynchronizationContext.SetSynchronizationContext(_engineContext);

    private static string FindRepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder!.FullName, "Offcuts.slnx")))
            folder = folder.Parent;
        return folder.FullName;
    }

    private void Boot()
    {
        ProcessState.Reset();
        Directory.CreateDirectory(ContentFolder);
        Log.Written += Record;
        Host = new HeadlessHost(DataFolder, [ContentFolder, .. SharedContent]) { Language = CultureInfo.GetCultureInfo("en") };
        App.Start(Host);
        _engineContext = SynchronizationContext.Current;
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level == LogLevel.Error)
                _unclaimedErrors.Add(entry.Message);
        }
    }
}
