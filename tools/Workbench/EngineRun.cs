using System.Diagnostics;
using System.CommandLine;
using System.Globalization;
using Offcuts.Engine.Sdl;

namespace Offcuts.Workbench;

/// <summary>The engine running on the checkout's content, with or without a window. It prints each distinct error.</summary>
internal sealed class EngineRun : IDisposable
{
    private readonly DirectoryInfo? _scratch;
    private readonly HashSet<string> _errors = [];
    private readonly Func<Host> _makeHost;

    /// <param name="command">The command line, for whichever of the options below it has.</param>
    /// <param name="inWindow">Runs in a window whatever the command line says, as fast as frames can be drawn.</param>
    public EngineRun(ParseResult command, bool inWindow = false)
        : this(command.GetValue(DataOption), command.GetValue(ContentOption) ?? [], command.GetValue(LanguageOption),
            inWindow || command.GetValue(WindowOption) || command.GetValue(FastWindowOption),
            isUncapped: inWindow || command.GetValue(FastWindowOption),
            command.GetValue(FastWindowOption) ? new Int2(640, 360) : command.GetValue(SizeOption))
    {
    }

    /// <summary>Runs headless on the game's own content, in English, with its saves in <paramref name="data"/>.</summary>
    public EngineRun(DirectoryInfo data)
        : this(data, [], null, inWindow: false, isUncapped: false, size: null)
    {
    }

    private EngineRun(DirectoryInfo? data, DirectoryInfo[] extra, string? languageName, bool inWindow, bool isUncapped, Int2? size)
    {
        data ??= _scratch = Directory.CreateTempSubdirectory("offcuts-");
        string[] content = [.. extra.Select(folder => folder.FullName), Path.Combine(RepositoryRoot, "content")];
        var language = CultureInfo.GetCultureInfo(languageName == "zh" ? "zh-CN" : "en");
        _makeHost = () => inWindow
            ? new SdlHost("Offcuts workbench", size, data.FullName, content)
            {
                Language = language,
                TakesInput = false,
                RunsInBackground = true,
                IsUncapped = isUncapped,
            }
            : new HeadlessHost(data.FullName, content) { Language = language };
        Start();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public static Option<DirectoryInfo[]> ContentOption { get; } = new Option<DirectoryInfo[]>("--content")
    {
        Description = "A content folder to put in front of the game's; may be repeated.",
        Recursive = true,
    }.AcceptExistingOnly();

    public static Option<DirectoryInfo> DataOption { get; } =
        new("--data-dir") { Description = "Where saves and the log go; by default a temporary folder." };

    public static Option<string> LanguageOption { get; } =
        new Option<string>("--language") { Description = "The system's language; en by default." }.AcceptOnlyFromAmong("en", "zh");

    public static Option<bool> WindowOption { get; } = new("--window") { Description = "Runs in a real window." };

    public static Option<Int2?> SizeOption { get; } = new("--size")
    {
        Description = "The window's size, such as 1280x720; by default one that suits the display.",
        HelpName = "WxH",
        CustomParser = DesktopApp.ParseSize,
    };

    /// <summary>For <c>crash</c>, whose kills wait for moments of game time, which still passes a sixtieth of a second a frame.</summary>
    public static Option<bool> FastWindowOption { get; } = new("--fast-window")
    {
        Description = "Runs in a small window that draws frames as fast as they come.",
        Hidden = true,
    };

    /// <summary>The checkout that holds the workbench's binaries.</summary>
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    /// <summary>What is being done, such as a walkthrough's file and line. It is printed before each error.</summary>
    public string Doing { get; set; } = "";

    public int ErrorCount => _errors.Count;

    /// <summary>Each distinct error logged so far.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    public int ExitCode => ErrorCount == 0 ? 0 : 1;

    /// <summary>How long the last frame really took, drawing included.</summary>
    public double LastFrameMilliseconds { get; private set; }

    /// <summary>Runs one frame. It lasts a sixtieth of a second of game time, however long it really takes.</summary>
    public void Step()
    {
        var start = Stopwatch.GetTimestamp();
        if (App.Host is SdlHost window)
        {
            // The game's settings pause it while its window has no focus, which a window that nobody watches may lose at
            // any moment, for good: a walkthrough goes on regardless.
            window.RunsInBackground = true;
            window.Step(HeadlessHost.FrameLength);
        }
        else ((HeadlessHost)App.Host).Step();
        LastFrameMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Stepped?.Invoke();
    }

    /// <summary>Quits and starts the engine again, with nothing kept but the files in the data folder.</summary>
    public void Restart()
    {
        Stop();
        Start();
    }

    public void Dispose()
    {
        Stop();
        _scratch?.Delete(recursive: true);
    }

    private static string FindRepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Offcuts.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The workbench runs only inside a checkout.");
        return folder.FullName;
    }

    // A start that failed, as a window that would not open, leaves nothing to shut down; trying would throw an error of its
    // own from the disposal, in place of the one that stopped the run.
    private static void Stop()
    {
        if (!App.IsRunning)
            return;

        App.Shutdown();
        (App.Host as IDisposable)?.Dispose();
        ProcessState.Reset();
    }

    private void Start()
    {
        Log.Written += Print;
        var host = _makeHost();
        try
        {
            App.Start(host);
        }
        catch
        {
            ProcessState.Reset();
            (host as IDisposable)?.Dispose();
            throw;
        }
    }

    private void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error || !_errors.Add(entry.Message)) return;
        var text = Doing == "" ? entry.Message : $"{Doing}: {entry.Message}";
        Console.Error.WriteLine(text.Replace(RepositoryRoot + Path.DirectorySeparatorChar, ""));
    }
}
