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
    {
        var data = command.GetValue(DataOption) ?? (_scratch = Directory.CreateTempSubdirectory("offcuts-"));
        var extra = command.GetValue(ContentOption) ?? [];
        string[] content = [.. extra.Select(folder => folder.FullName), Path.Combine(RepositoryRoot, "content")];
        var language = CultureInfo.GetCultureInfo(command.GetValue(LanguageOption) == "zh" ? "zh-CN" : "en");
        _makeHost = () => inWindow || command.GetValue(WindowOption)
            ? new SdlHost("Offcuts workbench", null, data.FullName, content)
            {
                Language = language,
                TakesInput = false,
                RunsInBackground = true,
                IsUncapped = inWindow,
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

    /// <summary>The checkout that holds the workbench's binaries.</summary>
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    /// <summary>What is being done, such as a walkthrough's file and line. It is printed before each error.</summary>
    public string Doing { get; set; } = "";

    public int ErrorCount => _errors.Count;

    public int ExitCode => ErrorCount == 0 ? 0 : 1;

    /// <summary>How long the last frame really took, drawing included.</summary>
    public double LastFrameMilliseconds { get; private set; }

    /// <summary>Runs one frame. It lasts a sixtieth of a second of game time, however long it really takes.</summary>
    public void Step()
    {
        var start = Stopwatch.GetTimestamp();
        if (App.Host is SdlHost window) window.Step(HeadlessHost.FrameLength);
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

    private static void Stop()
    {
        App.Shutdown();
        (App.Host as IDisposable)?.Dispose();
        ProcessState.Reset();
    }

    private void Start()
    {
        Log.Written += Print;
        App.Start(_makeHost());
    }

    private void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error || !_errors.Add(entry.Message)) return;
        var text = Doing == "" ? entry.Message : $"{Doing}: {entry.Message}";
        Console.Error.WriteLine(text.Replace(RepositoryRoot + Path.DirectorySeparatorChar, ""));
    }
}
