using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Offcuts.Workbench;

/// <summary>
/// The game, or the workbench playing it, in a process of its own: to be watched, stopped as a person or the system would stop
/// it, and waited for. Each has a virtual screen of its own, where its window has the focus, as a player's would; a game
/// without the focus stops running frames.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int SigTerm = 15;

    private readonly VirtualScreen _screen = VirtualScreen.Open();
    private readonly Process _process;
    private readonly StringBuilder _errors = new();
    private readonly Stopwatch _sinceFocused = Stopwatch.StartNew();
    private bool _isAnswered;

    private GameProcess(string executable, IEnumerable<string> arguments)
    {
        ProcessStartInfo start = new(executable, arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,

            // The machines that run this have no sound card, and the sound library would complain of it on standard error.
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["DISPLAY"] = _screen.Display, ["WAYLAND_DISPLAY"] = null },
        };
        _process = Process.Start(start) ?? throw new InvalidOperationException($"{executable} does not start.");
        _process.ErrorDataReceived += (_, line) =>
        {
            lock (_errors)
                _errors.AppendLine(line.Data);
        };
        _process.OutputDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    /// <summary>How many processes of the game may run at the same time.</summary>
    public static Option<int> JobsOption { get; } = new("--jobs")
    {
        Description = "Processes of the game at the same time.",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 4, 1, 6),
    };

    /// <summary>The game's executable, built beside the workbench.</summary>
    public static string GamePath { get; } = Path.Combine(
        EngineRun.RepositoryRoot, "artifacts", "bin", "Offcuts", new DirectoryInfo(AppContext.BaseDirectory).Name, "Offcuts.dll");

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    public bool HasWindow => WindowsOf(Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Length > 0;

    /// <summary>What it has written on standard error so far.</summary>
    public string Errors
    {
        get
        {
            lock (_errors)
                return _errors.ToString().Trim();
        }
    }

    /// <summary>
    /// The game's executable on a data folder, in a small window. The log of an earlier run goes first, so that what the log
    /// says is of this one, unless another copy is writing it.
    /// </summary>
    public static GameProcess StartGame(string dataFolder, bool isSecondCopy = false)
    {
        if (!isSecondCopy) File.Delete(Path.Combine(dataFolder, Log.FileName));
        return new("dotnet", [GamePath, "--data-dir", dataFolder, "--size", "640x360"]);
    }

    /// <summary>A published executable of the game on a data folder, in a window as large as its screen.</summary>
    public static GameProcess StartPublished(string executable, string dataFolder) =>
        new(executable, ["--data-dir", dataFolder, "--size", "1920x1080"]);

    /// <summary>
    /// Runs a command's work in a scratch folder of its own, if the game's executable has been built. The work gives its number
    /// of failures; with any, the folder is kept for a look and the exit code is 1.
    /// </summary>
    public static int InScratch(string name, Func<string, int> work)
    {
        if (!File.Exists(GamePath))
        {
            Console.Error.WriteLine($"{GamePath} has not been built.");
            return 1;
        }

        var scratch = Directory.CreateTempSubdirectory($"offcuts-{name}-");
        var failures = 1;
        try
        {
            failures = work(scratch.FullName);
            return failures == 0 ? 0 : 1;
        }
        finally
        {
            if (failures == 0) scratch.Delete(recursive: true);
            else Console.Error.WriteLine($"What the failures left is kept in {scratch}.");
        }
    }

    /// <summary>The workbench, with these arguments.</summary>
    public static GameProcess StartWorkbench(params string[] arguments) =>
        new("dotnet", [typeof(GameProcess).Assembly.Location, .. arguments]);

    public void Kill() => _process.Kill();

    public void Terminate()
    {
        if (kill(_process.Id, SigTerm) != 0) throw new InvalidOperationException($"{_process.Id} cannot be sent a signal.");
    }

    /// <summary>Sends its window the message that a window manager sends for the close button.</summary>
    public void CloseWindow()
    {
        if (WindowsOf(_process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)) is not [var window, ..])
            throw new InvalidOperationException("It has no window to close.");
        SendClose(window);
    }

    /// <summary>
    /// Answers the box in which it says why it has to stop, as the system would: by asking it to stop. The box is a window of its
    /// own, named for that. False while it shows none.
    /// </summary>
    public bool AnswerErrorBox(string title)
    {
        if (_isAnswered || Xdotool($"search --all --onlyvisible --pid {Id} --name \"{title} has to stop\"") == "") return _isAnswered;
        Terminate();
        return _isAnswered = true;
    }

    /// <summary>
    /// Gives its window the keyboard's focus, at most once a second. With no window manager the screen gives it to none, and
    /// a game that is told it has lost the focus waits for it.
    /// </summary>
    public void KeepFocus()
    {
        if (_sinceFocused.Elapsed < TimeSpan.FromSeconds(1)) return;
        _sinceFocused.Restart();
        foreach (var window in WindowsOf(_process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            Xdotool($"windowfocus {window}");
    }

    public bool WaitForExit(TimeSpan limit) => _process.WaitForExit(limit);

    /// <summary>The most memory that it has had resident so far, in MB; NaN once it has gone.</summary>
    public double PeakResidentMb()
    {
        try
        {
            var line = File.ReadLines($"/proc/{Id}/status").FirstOrDefault(each => each.StartsWith("VmHWM:", StringComparison.Ordinal));
            return line is null ? double.NaN : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
                System.Globalization.CultureInfo.InvariantCulture) / 1024.0;
        }
        catch (IOException)
        {
            return double.NaN;
        }
    }

    /// <summary>Moves the pointer to a point of its window, in pixels from the top left, and presses or lets go of the left button.</summary>
    public void Press(int x, int y, bool down)
    {
        if (WindowsOf(Id.ToString(System.Globalization.CultureInfo.InvariantCulture)) is not [var window, ..])
            throw new InvalidOperationException("It has no window to press on.");
        Xdotool($"mousemove --window {window} {x} {y} {(down ? "mousedown" : "mouseup")} 1");
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _screen.Dispose();
    }

    private string[] WindowsOf(string processId) =>
        Xdotool($"search --onlyvisible --pid {processId}").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private string Xdotool(string commands) => Run("xdotool", commands);

    private string Run(string program, string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, commands)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _screen.Display },
        })!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return printed.Trim();
    }

    private void SendClose(string window)
    {
        const long ClientMessage = 33;
        var id = nint.Parse(window, System.Globalization.CultureInfo.InvariantCulture);
        var display = XOpenDisplay(_screen.Display);
        if (display == 0) throw new InvalidOperationException("The display cannot be opened.");
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, id, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        var sent = XSendEvent(display, id, 0, 0, message);
        _ = XCloseDisplay(display);
        if (sent == 0) throw new InvalidOperationException("The window cannot be sent a message.");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
