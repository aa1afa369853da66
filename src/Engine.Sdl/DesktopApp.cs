using System.CommandLine;
using System.CommandLine.Parsing;

namespace Offcuts.Engine.Sdl;

/// <summary>The whole of a desktop executable: reads the command line, opens the window and plays from a first scene.</summary>
/// <param name="title">Names the window, and the folder that is made among the user's data.</param>
/// <param name="description">Heads the help text.</param>
/// <param name="launch">Loads the first scene, from the folder "content" beside the executable; false if it cannot.</param>
public sealed class DesktopApp(string title, string description, Func<bool> launch)
{
    public DesktopApp(string title, string description, string firstScene)
        : this(title, description, () => Scenes.Load(firstScene)) { }

    /// <summary>Arguments and options of the executable's own, beside the window's; <see cref="Preflight"/> reads them.</summary>
    public List<Symbol> Extras { get; } = [];

    /// <summary>Whether frames go on while another program has the focus, from the first frame on.</summary>
    public bool RunsInBackground { get; init; } = true;

    /// <summary>Runs before the window opens. An exit code ends the program there, without a window.</summary>
    public Func<ParseResult, int?>? Preflight { get; init; }

    /// <summary>Gives the process's exit code.</summary>
    public int Run(string[] args)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Option<string> dataFolder = new("--data-dir")
        {
            Description = "Where saves, preferences and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(userData, title),
        };
        Option<Int2?> size = new("--size") { Description = "The size of the window", HelpName = "WxH", CustomParser = ParseSize };
        Option<string> content = new("--content")
        {
            Hidden = true,
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "content"),
        };

        // Opens a window that is only cleared, to set the game's start beside: it shows how soon a window of ours can be up.
        Option<bool> bare = new("--bare-window") { Hidden = true };

        var command = new RootCommand(description) { dataFolder, size, content, bare };
        foreach (var extra in Extras)
        {
            if (extra is Argument argument) command.Arguments.Add(argument);
            else command.Options.Add((Option)extra);
        }

        command.SetAction(line => line.GetValue(bare) ? BareWindow.Run(title, line.GetValue(size)) : Preflight?.Invoke(line)
            ?? Open(line.GetValue(size), Path.GetFullPath(line.GetRequiredValue(dataFolder)), line.GetRequiredValue(content)));
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>Reads a window's size given as <c>WxH</c>, such as 1280x720, for an option's parser.</summary>
    public static Int2? ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width >= 320
            && int.TryParse(down, out var height) && height >= 180)
        {
            return new Int2(width, height);
        }

        result.AddError("--size takes a width and a height of at least 320x180, such as 1280x720.");
        return null;
    }

    private int Open(Int2? size, string dataFolder, string content)
    {
        // Taken before the log is begun, which sets the last run's log aside.
        using var folderLock = FolderLock.TryTake(dataFolder, title, out var refusal);
        if (folderLock is null)
        {
            Console.Error.WriteLine(refusal);
            SdlHost.ShowFatalError(title, refusal, [Path.GetFullPath(content)]);
            return 1;
        }

        try
        {
            using var host = new SdlHost(title, size, dataFolder, Path.GetFullPath(content));

            // Only now is the screen known; the window is still hidden, so nothing has shown.
            if (size is { } asked && host.LargestWindowSize is { } room && (asked.X > room.X || asked.Y > room.Y))
            {
                Console.Error.WriteLine(
                    $"Cannot open a window: {asked.X}x{asked.Y} is too large for the screen; the largest window that fits is {room.X}x{room.Y}.");
                return 1;
            }

            return Play(host, restoreDisplay: size is null);
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private int Play(SdlHost host, bool restoreDisplay)
    {
        var lastError = "";
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(lastError = entry.Message);
        };

        var hasFailed = false;
        try
        {
            App.Start(host);
            StartUp.Mark("engine");
            host.RunsInBackground = RunsInBackground;
            Log.Info(host.UsesGl ? "Drawing with OpenGL." : "Drawing without OpenGL.");
            if (restoreDisplay)
                host.RestoreDisplayMode();
            hasFailed = !launch();
            StartUp.Mark("game");

            // The icon's art is read and drawn only once the first frame is up, so that nothing else holds that frame back.
            var hasIcon = false;
            while (!hasFailed && !App.IsQuitRequested)
            {
                host.Step();
                if (!hasIcon && Resources.Load<Texture>("Icon") is { } icon)
                    host.SetIcon(icon);
                hasIcon = true;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            hasFailed = true;
        }

        if (App.Failure is not null)
        {
            Console.Error.WriteLine(App.Failure);
            hasFailed = true;
        }

        var reason = App.Failure ?? lastError.Split('\n')[0];
        App.Shutdown();
        if (hasFailed)
            host.ShowFatalError($"{title} has to stop.\n\n{reason}\n\nMore is in {Path.Combine(host.DataFolder, Log.FileName)}");
        return hasFailed ? 1 : App.ExitCode;
    }
}
