/*
 * Starts the built game as a separate process on a VirtualScreen and compares its window with what
 * the headless host in this process draws from the same content. The constructor writes the scene
 * and loads it headlessly; OpenWindow then starts the screen and the game, and waits until the two
 * pictures agree. The two share no state, so whatever a test does to the window it must also do to
 * the headless Stage before it calls AwaitSamePicture. Waiting is done by polling, since nothing
 * tells the test when the game has drawn. Each test has one _screen and one _game, which Dispose
 * ends in the reverse order.
 */
using System.Diagnostics;

namespace Offcuts.Tests;

/// <summary>Runs the real executable under a virtual screen, beside the same scene on the headless host.</summary>
public sealed class WindowTests : EngineTest
{
    // Taller than 16:9, so that there are bars of 90 pixels above and below the game.
    private static readonly Int2 WindowSize = new(960, 720);
    /// <summary>
    /// Bounds one wait, not a whole test. A wait returns as soon as its condition holds, so a
    /// generous limit costs time only when something fails.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private VirtualScreen? _screen;
    private Process? _game;

    public WindowTests()
    {
        WriteContent("Room.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080">
              <linearGradient id="dusk" x2="0" y2="1"><stop stop-color="#346"/><stop offset="1" stop-color="#fc8"/></linearGradient>
              <g id="wall"><rect width="1920" height="1080" fill="url(#dusk)"/></g>
              <g id="switch"><rect x="200" y="100" width="100" height="100" fill="#e0a631" stroke="#27222e" stroke-width="8"/></g>
              <g id="lamp" display="none"><circle cx="1300" cy="600" r="300" fill="#fff" opacity=".8"/></g>
            </svg>
            """);
        // Tile is turned and scaled and the lamp is tinted, so the comparison also covers slanting
        // edges and tints. The lamp starts inactive and is lit by the switch, which makes a click
        // visible in the picture.
        WriteContent("Scenes/Launcher.yaml", """
            - {at: [0, 0, -10], Camera: , EventSystem: }
            - name: Room
              sheet: Room
              children:
                - art: "#wall"
                - {art: "#switch", BoxCollider: , Button: {feedback: None, clicked: [lamp.SetActive(true)]}}
                - {art: "#lamp", active: false, tint: "#f6d365"}
                - {art: "#switch", name: Tile, at: [-3, -2], turn: 30, scale: 2}
            """);
        // The pictures are compared pixel by pixel, so the headless host needs the size of the
        // window.
        Host.SetDisplayMode(WindowSize.X, WindowSize.Y, fullScreen: false);
        Scenes.Load("Launcher");
        Step();
    }

    /// <summary>
    /// These scenes bring their own art; the one test that needs a font copies it in.
    /// </summary>
    protected override IEnumerable<string> SharedContent => [];

    /// <summary>
    /// Below DataFolder, so that the preferences and log of the launched game stay apart from those
    /// of the headless host.
    /// </summary>
    private string GameData => Path.Combine(DataFolder, "window");

    [WindowTheory]
    [InlineData(true, "Drawing with OpenGL")]
    [InlineData(false, "Drawing without OpenGL")]
    public void TheWindowShowsWhatTheHeadlessHostDoes_TakesAClick_AndClosesCleanly(bool withGl, string logged)
    {
        var screen = OpenWindow(withGl);

        // The switch has its centre at (250, 150) on the page. At half size that is (125, 75), and
        // the bar of 90 pixels above makes it (125, 165).
        screen.Do("mousemove 125 165 click 1");
        // Does by hand what the click does in the window. The lamp is still inactive here, so a
        // plain Find would not be enough.
        Stage.Find("lamp", includeInactive: true)!.SetActive(true);
        AwaitSamePicture();

        screen.CloseWindow("Offcuts");
        // The log is read only after the exit, when the game has finished writing it.
        Assert.Equal(0, AwaitExit().Code);
        var log = File.ReadAllText(Path.Combine(GameData, Log.FileName));
        Assert.Contains(logged, log);

        // The second run has no sound device either, and plays on in silence.
        Assert.Equal(!withGl, log.Contains("There will be no sound", StringComparison.Ordinal));
    }

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void PausedBehindAnotherWindow_ItRedrawsWhenUncovered_AndAClickPlaysOn(bool withGl)
    {
        var screen = OpenWindow(withGl);
        var magenta = new Color32(255, 0, 255);
        // Waits until the cover is really on the screen, sampling (500, 350), its centre.
        // Otherwise it could be gone again before the game was ever hidden.
        using (screen.Cover(new Rect(300, 200, 400, 300), magenta))
            AwaitPixel(screen, new Int2(500, 350), magenta);

        // Uncovered, and still without the focus, so still paused.
        AwaitSamePicture();
        Assert.NotEqual(WindowId(screen), screen.Do("getwindowfocus"));

        // One click has to do two things: give the window the focus, which ends the pause, and
        // press the switch, which lights the lamp.
        screen.Do("mousemove 125 165 click 1");
        Stage.Find("lamp", includeInactive: true)!.SetActive(true);
        AwaitSamePicture();
        Assert.Equal(WindowId(screen), screen.Do("getwindowfocus"));

        screen.CloseWindow("Offcuts");
        Assert.Equal(0, AwaitExit().Code);
    }

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWindowOpensOnceAtTheSizeLastChosen(bool withGl)
    {
        // The size that the settings chose last time; the window would open at 816x459 on this screen without it.
        Preferences.SetInt("Display.Height", 540);
        // Written by the headless host into DataFolder and then copied to where the game looks.
        // This has to be done before the launch, and the folder made first, as File.Copy does not
        // create it.
        Preferences.Save();
        Directory.CreateDirectory(GameData);
        File.Copy(Path.Combine(DataFolder, Preferences.FileName), Path.Combine(GameData, Preferences.FileName));
        _screen = new VirtualScreen(WindowSize, withGl);
        // Started without --size, as that would decide the size in place of the saved preference.
        _game = Launch(_screen.Display, "", withGl);

        // Where the window is, from the moment it can be seen, as often as it can be asked.
        var seen = new List<string>();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(2) || seen.Count == 0; Thread.Sleep(5))
        {
            Assert.False(_game.HasExited, "The game ended.");
            Assert.True(watch.Elapsed < Patience, "The window did not open.");
            // The first line that xdotool prints is the window's id, which changes from run to
            // run; the position and geometry below it are joined into one string. With no window
            // yet the result is empty.
            var where = string.Join(' ', _screen.Do("search --onlyvisible --name Offcuts getwindowgeometry").Split('\n').Skip(1).Select(line => line.Trim()));
            // Only changes are recorded, so a window that opened elsewhere and then moved or
            // resized would leave two entries.
            if (where != "" && seen.LastOrDefault() != where)
                seen.Add(where);
            // Starts the time again while no window is seen, so the two seconds of watching count
            // from its first appearance and not from the launch.
            if (seen.Count == 0)
                watch.Restart();
        }

        // A height of 540 gives a width of 960 at 16:9, and centring it on a screen of 960x720
        // leaves 0 at the side and (720 - 540) / 2 = 90 above.
        Assert.Equal(["Position: 0,90 (screen: 0) Geometry: 960x540"], seen);
    }

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheErrorBoxIsDrawnInTheGamesWindow_AndTheSystemCanStillStopTheGame(bool withGl)
    {
        // Replaces the scene from the constructor before the game starts. Its only entry is a
        // Chinese name, which the errors must repeat, so the text has to survive both the drawing
        // and the pipe.
        WriteContent("Scenes/Launcher.yaml", "- {存档读取失败: }");
        _screen = new VirtualScreen(WindowSize, withGl);
        _game = Launch(_screen.Display, $"--size {WindowSize.X}x{WindowSize.Y}", withGl);

        // The page is dark, and the text light; a box that showed nothing, or only boxes for the Chinese, has far fewer.
        for (var watch = Stopwatch.StartNew(); _screen.Do("search --onlyvisible --name \"Offcuts has to stop\"") == ""
            || _screen.Look().GetPixels().Count(IsLit) < 2000; Thread.Sleep(50))
        {
            Assert.False(_game.HasExited, "The game ended.");
            Assert.True(watch.Elapsed < Patience, "No error box is shown.");
        }

        // Signal 15 is SIGTERM, and 0 from kill means that it was sent. The game ends with code 1,
        // unlike the clean quit in ASignalToStopIsACleanQuit, because it had already failed.
        Assert.Equal(0, kill(_game.Id, 15));
        var (code, errors) = AwaitExit();
        Assert.Equal(1, code);
        Assert.Contains("存档读取失败", errors);
    }

    /// <summary>
    /// The second size is a single pixel too wide and fits in height, so each dimension has to be
    /// checked by itself. The complaint must be all that the game writes to its errors.
    /// </summary>
    [WindowTheory]
    [InlineData("99999x99999", "99999x99999 is too large for the screen; the largest window that fits is 960x720.")]
    [InlineData("961x540", "961x540 is too large for the screen; the largest window that fits is 960x720.")]
    public void ASizeLargerThanTheScreenSaysWhatFits(string size, string complaint)
    {
        _screen = new VirtualScreen(WindowSize, withGl: false);
        _game = Launch(_screen.Display, $"--size {size}");

        var (code, errors) = AwaitExit();
        Assert.NotEqual(0, code);
        Assert.Equal("Cannot open a window: " + complaint, errors.Trim());
    }

    [WindowTheory]
    [InlineData("alsa")]
    public void WithoutASoundCardOnlyOurOwnLogSaysSo(string audioDriver)
    {
        // Does the work of OpenWindow itself, as that gives no say over the audio driver.
        _screen = new VirtualScreen(WindowSize, withGl: false);
        _screen.Do("mousemove 0 0");
        _game = Launch(_screen.Display, $"--size {WindowSize.X}x{WindowSize.Y}", audioDriver: audioDriver);
        AwaitSamePicture();

        _screen.CloseWindow("Offcuts");
        var (code, errors) = AwaitExit();
        // The sound library may print complaints of its own to the error stream, so that has to be
        // empty as well.
        Assert.Equal((0, ""), (code, errors.Trim()));
        var silent = File.ReadAllLines(Path.Combine(GameData, Log.FileName)).Count(line => line.Contains("There will be no sound"));
        // None is allowed too, since the machine that runs the tests may have a sound card.
        Assert.True(silent <= 1, "The log says more than once that there will be no sound.");
    }

    [WindowTheory]
    [InlineData("TERM")]
    public void ASignalToStopIsACleanQuit(string signal)
    {
        OpenWindow(withGl: true);

        // This waits only for the shell that sends the signal; AwaitExit then waits for the game.
        Process.Start("sh", ["-c", $"kill -{signal} {_game!.Id}"]).WaitForExit();
        Assert.Equal(0, AwaitExit().Code);
    }

    [WindowTheory]
    [InlineData("Wren 2")]
    public void AFieldTakesTypingFromTheKeyboard(string typed)
    {
        // The content folder has no font until one is copied in, and the labels name it as Font.
        File.Copy(Path.Combine(RepositoryRoot, "content", Font.DefaultPath + ".ttf"), Path.Combine(ContentFolder, "Font.ttf"));
        var scene = """
            - {at: [0, 0, -10], Camera: {backgroundColor: "#346"}, EventSystem: }
            - {name: UIEye, at: [0, 0, -10], Camera: {depth: 1, cullingMask: UI, orthographicSize: 540}}
            - name: UI
              Canvas: {mode: Camera, camera: UIEye}
              CanvasScaler: {}
              children:
                - name: Field
                  rect: [900, 140]
                  Image: {color: "#f4ecd8"}
                  InputField: {label: Line, placeholder: Hint}
                  children:
                    - {name: Line, rect: stretch, Label: {font: Font, fontSize: 80, color: "#27222e"}}
                    - {name: Hint, rect: stretch, Label: {font: Font, fontSize: 80, color: "#8a8590", text: Type here}}
            """;

        // The window plays it as its first scene; here it needs a name of its own, as the first scene is already loaded.
        WriteContent("Scenes/Launcher.yaml", scene);
        WriteContent("Scenes/Typing.yaml", scene);
        Scenes.Load("Typing");
        Step();
        // Already compares the empty field with its hint, so the game is known to be ready before
        // any key is sent.
        var screen = OpenWindow(withGl: true);

        // The field is in the middle of the window, at (480, 360). The pause lets the click take
        // effect before the first key, and 50 milliseconds between keys let the game take them one
        // by one.
        screen.Do($"mousemove 480 360 click 1 sleep 0.5 type --delay 50 \"{typed}\"");
        // The same click and text for the headless scene, so that both fields end up with the same
        // contents.
        Click(Stage.Find("UI/Field")!);
        Type(typed);
        AwaitSamePicture();

        screen.CloseWindow("Offcuts");
        Assert.Equal(0, AwaitExit().Code);
    }

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTestSceneOfEveryRuntimeMovesInTheWindow(bool withGl)
    {
        // The test scene stands in for the game's first scene.
        var fixture = Path.Combine(RepositoryRoot, "tests", "content");
        foreach (var file in Directory.EnumerateFiles(fixture, "*", SearchOption.AllDirectories))
        {
            // Runtimes.yaml takes the name of the first scene and so replaces the one from the
            // constructor, which is why overwriting must be allowed. The other files keep their
            // places in the folder tree.
            var copy = Path.Combine(ContentFolder, Path.GetRelativePath(fixture, file).Replace("Runtimes.yaml", "Launcher.yaml"));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }

        _screen = new VirtualScreen(WindowSize, withGl);

        // The pointer is drawn into the screen's pixels, and would be seen to change.
        _screen.Do("mousemove 0 0");
        // Not OpenWindow, as that would compare with the headless scene, which is still the room,
        // and a moving picture could not be matched anyway.
        _game = Launch(_screen.Display, $"--size {WindowSize.X}x{WindowSize.Y}", withGl);

        // Where each moving thing is, in the pixels of the scene's page, y down.
        Dictionary<string, Rect> movers = new()
        {
            ["film"] = new(210, 160, 640, 360),
            ["ball"] = new(1490, 0, 140, 900),
            ["figure"] = new(870, 400, 300, 500),
            ["kite"] = new(930, 120, 400, 260),
        };
        // Names still to be seen moving. A name is struck off once and for all, so the things need
        // not all move between the same two pictures.
        var still = movers.Keys.ToHashSet();
        for (var watch = Stopwatch.StartNew(); still.Count > 0; Thread.Sleep(50))
        {
            var before = _screen.Look();
            Thread.Sleep(100);
            var after = _screen.Look();
            // Counts changes only once the corner of the page is lit in the earlier picture.
            // Otherwise the scene's first appearance on a black window would pass for movement
            // everywhere.
            if (IsLit(OnPage(before, 20, 20)))
                still.RemoveWhere(name => Changes(before, after, movers[name]) > 50);
            if (_game!.HasExited)
                Assert.Fail($"The game ended: {_game.StandardError.ReadToEnd()}");
            Assert.True(watch.Elapsed < Patience, $"Still in the window: {string.Join(", ", still)}.");
        }

        // The lamp's glow brightens the wall below it.
        var picture = _screen.Look();
        // Both points are at the same height, one under the lamp and one near the right edge. The
        // difference of 0.3 is in the sum of the three channels.
        var (lit, dark) = (OnPage(picture, 1400, 560), OnPage(picture, 1900, 560));
        Assert.True(lit.R + lit.G + lit.B > dark.R + dark.G + dark.B + 0.3f, $"{lit} is no brighter than {dark}.");

        _screen.CloseWindow("Offcuts");
        Assert.Equal(0, AwaitExit().Code);
        Assert.DoesNotContain("Error:", File.ReadAllText(Path.Combine(GameData, Log.FileName)));
    }

    /// <summary>
    /// No window opens here, so these cases need only Linux and not the virtual screen. The bad
    /// options are also run without a display, so they must be refused before a display is looked
    /// for.
    /// </summary>
    [LinuxTheory]
    [InlineData("", "Cannot open a window: no display was found.", false)]
    [InlineData("--size 12", "--size takes a width and a height", true)]
    [InlineData("--sideways", "Unrecognized command or argument '--sideways'", true)]
    public void WhatCannotRunSaysWhyAndFails(string options, string complaint, bool showsUsage)
    {
        _game = Launch(display: null, options);

        var (code, errors) = AwaitExit();
        Assert.NotEqual(0, code);
        Assert.StartsWith(complaint, errors);
        // The reason has to fit on one line of the error stream, while the usage goes to standard
        // output, and only for a mistake in the options.
        Assert.DoesNotContain('\n', errors.Trim());
        Assert.Equal(showsUsage, _game!.StandardOutput.ReadToEnd().Contains("Usage:\n  Offcuts [options]", StringComparison.Ordinal));
    }

    [LinuxTheory]
    [InlineData(false)]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndTouchesNothing(bool withGl)
    {
        OpenWindow(withGl);
        // Taken while the first copy runs, and compared again after the second has ended, so a
        // file added, removed or changed in between makes the test fail.
        var before = FilesOf(GameData);

        // With no display it cannot show its message box, which would wait for a person.
        using var second = Launch(display: null, "");
        Assert.True(second.WaitForExit(Patience), "The second copy is still running.");
        Assert.Equal(1, second.ExitCode);
        Assert.StartsWith(
            $"Offcuts is already running on the data folder {GameData}. Close it", second.StandardError.ReadToEnd());
        Assert.Equal(before, FilesOf(GameData));
        Assert.False(_game!.HasExited);
    }

    /// <summary>
    /// The game goes before the screen it draws on, and both before the base class cleans up.
    /// Killing a process that has already exited does nothing, so tests that closed the game
    /// themselves can come through here too.
    /// </summary>
    public override void Dispose()
    {
        _game?.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        _screen?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// White adds up to 3, so anything above a tenth of that counts as lit.
    /// </summary>
    private static bool IsLit(Color color) => color.R + color.G + color.B > 0.3f;

    // The game fills the window's width, so a page of 1920x1080 is shown at half size between bars of 90 pixels.
    private static Color OnPage(Texture window, int x, int y) => window.GetPixel(x / 2, WindowSize.Y - 90 - y / 2);

    /// <summary>
    /// Counts the points that differ between two pictures of the window, with the area given in
    /// page pixels. Steps of 2 match the half size of the page, so each sample is another window
    /// pixel; the film's 640x360 gives 320 x 180 = 57,600 of them. No tolerance is needed, as both
    /// pictures come from the same game.
    /// </summary>
    private static int Changes(Texture before, Texture after, Rect area)
    {
        var changes = 0;
        for (var y = (int)area.Y; y < area.Y + area.Height; y += 2)
        {
            for (var x = (int)area.X; x < area.X + area.Width; x += 2)
                changes += OnPage(before, x, y) == OnPage(after, x, y) ? 0 : 1;
        }

        return changes;
    }

    /// <summary>
    /// Empty while no such window is visible, and otherwise the id in the form in which
    /// getwindowfocus prints it, so the two can be compared as strings.
    /// </summary>
    private static string WindowId(VirtualScreen screen) => screen.Do("search --onlyvisible --name Offcuts");

    /// <summary>Waits for a pixel of the screen, counted from the top left, to show that colour.</summary>
    private void AwaitPixel(VirtualScreen screen, Int2 at, Color32 colour)
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            var picture = screen.Look();
            // Pixels start at the bottom row, so y is turned round: (500, 350) on a screen 720
            // high is in row 369, at index 369 * 960 + 500 = 354740.
            if (picture.Pixels[(picture.Height - 1 - at.Y) * picture.Width + at.X] == colour)
                return;
            Assert.False(_game!.HasExited, "The game ended.");
            Assert.True(watch.Elapsed < Patience, $"The screen does not show {colour} at {at}.");
        }
    }

    /// <summary>
    /// Returns only when the window shows the current headless scene, so that scene must be loaded
    /// and stepped before the call. The screen stays in the field, and Dispose ends it, not the
    /// caller.
    /// </summary>
    private VirtualScreen OpenWindow(bool withGl)
    {
        _screen = new VirtualScreen(WindowSize, withGl);

        // Away from anything that lights up under the pointer.
        _screen.Do("mousemove 0 0");
        _game = Launch(_screen.Display, $"--size {WindowSize.X}x{WindowSize.Y}", withGl);
        AwaitSamePicture();
        return _screen;
    }

    private Process Launch(string? display, string options, bool withGl = true, string? audioDriver = null)
    {
        // The last folder of the test's own output path is its build configuration, so the game is
        // taken from the same kind of build.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var game = Path.Combine(RepositoryRoot, "artifacts", "bin", "Offcuts", configuration, "Offcuts.dll");
        // A variable set to null is left out of the game's environment. Without the two Wayland
        // ones it cannot find the desktop session of whoever runs the tests, and has only the
        // given display. No audio driver is called absent, so by default a run without OpenGL is
        // also one without sound.
        var start =
            new ProcessStartInfo("dotnet", $"\"{game}\" --data-dir \"{GameData}\" --content \"{ContentFolder}\" {options}")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["SDL_AUDIO_DRIVER"] = audioDriver ?? (withGl ? "dummy" : "absent"),
            },
            };
        return Process.Start(start)!;
    }

    /// <summary>
    /// Every file in a folder and what it holds, but for the log, which the running game goes on writing, and its lock, which
    /// no one else can open while the game holds it.
    /// </summary>
    private static SortedDictionary<string, string> FilesOf(string folder) => new(
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
            file => file,
            file => Path.GetFileName(file) is Log.FileName or "offcuts.lock" ? "" : Convert.ToBase64String(File.ReadAllBytes(file))),
        StringComparer.Ordinal);

    /// <summary>
    /// The error stream can be read only once, so a test takes both values from a single call.
    /// Reading after the exit gives all that the game wrote there.
    /// </summary>
    private (int Code, string Errors) AwaitExit()
    {
        Assert.True(_game!.WaitForExit(Patience), "The game is still running.");
        return (_game.ExitCode, _game.StandardError.ReadToEnd());
    }

    private void AwaitSamePicture()
    {
        // Captured once, before the polling, so the headless scene must already be in its final
        // state, and one that moves cannot be compared this way.
        var expected = Screen.Capture(Rect.Around(Screen.Size / 2, WindowSize)).GetPixels();
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            // Pairs the pixels by position and counts those whose colours are further apart than
            // 0.05. The limit of 800 is about a thousandth of the 691,200 pixels, while the lamp
            // alone covers some 70,000, so a missed click cannot slip under it.
            var wrong = _screen!.Look().GetPixels()
                .Zip(expected, (a, b) => Vector4.Distance(a.Channels, b.Channels)).Count(gap => gap > 0.05f);

            // Two ways of drawing smooth a slanting edge differently, and the pointer is in the picture too.
            if (wrong < 800)
                return;
            // The errors are read only after an exit, because ReadToEnd would wait for as long as
            // the game was running.
            if (_game!.HasExited)
                Assert.Fail($"The game ended: {_game.StandardError.ReadToEnd()}");
            Assert.True(watch.Elapsed < Patience, $"{wrong} pixels of the window differ from the headless picture.");
        }
    }

    /// <summary>
    /// Process.Kill sends a signal that no program can catch; this one lets a test ask the game to
    /// stop and see how it answers.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int kill(int pid, int signal);

    /// <summary>
    /// xUnit skips a test whose Skip holds a reason and runs it when that is null.
    /// </summary>
    private class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs the game as it runs on Linux.";
    }

    /// <summary>Skips only where no virtual screen can be had; scripts/test installs one, or says how.</summary>
    private sealed class WindowTheoryAttribute : LinuxTheoryAttribute
    {
        /// <summary>
        /// The base constructor has run by now, so a reason it has set is kept and the tools are
        /// not looked for. Otherwise the first missing one is named: with Xvfb there and xdotool
        /// not, the reason speaks of xdotool.
        /// </summary>
        public WindowTheoryAttribute() => Skip ??= new[] { "Xvfb", "xdotool" }.FirstOrDefault(tool => !IsInstalled(tool)) is { } missing
            ? $"{missing} is not installed, so no virtual screen can be had: scripts/test installs it, or names the packages."
            : null;

        /// <summary>
        /// Searches the folders of PATH for a file of that name, so nothing has to be started just
        /// to find out whether a test can run.
        /// </summary>
        private static bool IsInstalled(string tool) =>
            (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
                .Any(folder => File.Exists(Path.Combine(folder, tool)));
    }
}
