using System.Diagnostics;

namespace Offcuts.Workbench;

/// <summary>
/// The published game's peak resident memory over a chapter: it is started on a save that holds every card, and goes to each
/// of them through the fan three times, as the card bench does in the workbench's own process. The game is driven from outside
/// with the pointer alone. A headless engine beside it plays the same route first-hand, and each press and release that it
/// makes goes to the game's window, after a wait long enough for the game, which runs in real time, to have come as far.
/// </summary>
internal static class PublishedBench
{
    private const int Visits = 3;

    /// <summary>How much longer than the headless engine's game time the real game is given between two gestures.</summary>
    private const double Slack = 2;

    /// <summary>Added after a gesture that changed the card, for the load that the headless engine makes in no game time.</summary>
    private static readonly TimeSpan LoadAllowance = TimeSpan.FromSeconds(4);

    /// <summary>The executable that <c>scripts/publish</c> makes for this machine.</summary>
    public static string ExecutablePath { get; } = Path.Combine(EngineRun.RepositoryRoot, "artifacts", "publish", "linux-x64", "Offcuts");

    /// <summary>Prints <c>published.CHAPTER.memory.mb</c> for each chapter and <c>published.memory.mb</c>, the highest.</summary>
    public static void Run(IReadOnlyList<EGameChapter> chapters, Action<string, double> report)
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(ExecutablePath))
        {
            Console.Error.WriteLine($"{ExecutablePath} has not been published: run scripts/publish linux-x64.");
            report("published.memory.mb", double.NaN);
            return;
        }

        var highest = 0.0;
        foreach (var chapter in chapters)
        {
            var peak = Measure(chapter);
            report($"published.{chapter}.memory.mb", peak);
            highest = double.IsNaN(peak) || double.IsNaN(highest) ? double.NaN : Math.Max(highest, peak);
        }

        report("published.memory.mb", highest);
    }

    private static double Measure(EGameChapter chapter)
    {
        var scratch = Directory.CreateTempSubdirectory("offcuts-published-");
        try
        {
            var (mirrorData, gameData) = (scratch.CreateSubdirectory("mirror"), scratch.CreateSubdirectory("game"));
            using var mirror = new EngineRun(mirrorData);
            var player = new Player(mirror.Step);
            var cards = CardCfg.Instance.ConfigList.Where(card => card.Chapter == chapter).Select(card => card.ID).ToArray();
            player.Launch();
            HeadStart.Write(player, chapter, cards);
            mirror.Restart();
            foreach (var file in mirrorData.EnumerateFiles("*", SearchOption.AllDirectories).Where(file => file.Name != Log.FileName))
            {
                var copy = Path.Combine(gameData.FullName, Path.GetRelativePath(mirrorData.FullName, file.FullName));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                file.CopyTo(copy);
            }

            using var game = GameProcess.StartPublished(ExecutablePath, gameData.FullName);
            for (var waited = Stopwatch.StartNew(); !game.HasWindow; Thread.Sleep(200))
            {
                if (game.HasExited || waited.Elapsed > TimeSpan.FromMinutes(1))
                {
                    Console.Error.WriteLine($"{chapter}: the published game shows no window. {game.Errors}");
                    return double.NaN;
                }
            }

            var relay = new Relay(game);
            mirror.Stepped += relay.AfterFrame;
            using var watch = new PeakWatch(game);
            watch.Doing = "the menu";
            player.Launch();
            watch.Doing = "continuing the chapter";
            player.ContinueGame(chapter);
            for (var visit = 1; visit <= Visits; visit++)
            {
                foreach (var card in cards.Where(IsInFan))
                {
                    watch.Doing = $"going to {card} (visit {visit})";
                    player.GoTo(card);
                    player.LetSettle();
                }
            }

            // Long enough for the last change to end in the real game as well.
            watch.Doing = "the end";
            player.Pause(1);
            relay.Catch();
            var peak = game.PeakResidentMb();
            Console.Error.WriteLine($"{chapter}: {watch.Describe()}");
            if (!game.HasExited && game.Errors is { Length: > 0 } errors)
                Console.Error.WriteLine($"{chapter}: the published game wrote: {errors}");
            return peak;
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine($"{chapter}: the route through the cards is stuck: {stuck.Message}");
            return double.NaN;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static bool IsInFan(string card) =>
        Stage.FindComponents<CardItem>(includeInactive: true).Exists(item => item.CardId == card);

    /// <summary>
    /// Reads the game's resident memory a few times a second, to tell during which step of the route it was highest: the step
    /// is the one that the headless engine was on when the real game was caught up, so it may be one step late.
    /// </summary>
    private sealed class PeakWatch : IDisposable
    {
        private readonly Thread _thread;
        private volatile bool _isOver;
        private double _highest;
        private string _highestDuring = "";
        private readonly Dictionary<string, double> _afterEach = [];

        public PeakWatch(GameProcess game)
        {
            _thread = new Thread(() =>
            {
                for (; !_isOver && !game.HasExited; Thread.Sleep(40))
                {
                    if (ResidentMb(game.Id) is not (> 0 and var now)) continue;
                    var doing = Doing;
                    lock (_afterEach)
                    {
                        _afterEach[doing] = Math.Max(_afterEach.GetValueOrDefault(doing), now);
                        if (now > _highest) (_highest, _highestDuring) = (now, doing);
                    }
                }
            })
            { IsBackground = true };
            _thread.Start();
        }

        public string Doing { get; set; } = "";

        public string Describe()
        {
            var invariant = System.Globalization.CultureInfo.InvariantCulture;
            lock (_afterEach)
                return string.Create(invariant, $"resident memory was highest, {_highest:0} MB, while {_highestDuring}; the highest of each step: ") +
                    string.Join(", ", _afterEach.Select(step => string.Create(invariant, $"{step.Key} {step.Value:0}")));
        }

        public void Dispose()
        {
            _isOver = true;
            _thread.Join();
        }

        private static double ResidentMb(int process)
        {
            try
            {
                var line = File.ReadLines($"/proc/{process}/status").FirstOrDefault(each => each.StartsWith("VmRSS:", StringComparison.Ordinal));
                return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
                    System.Globalization.CultureInfo.InvariantCulture) / 1024.0;
            }
            catch (IOException)
            {
                return 0;
            }
        }
    }

    /// <summary>Passes the headless engine's presses and releases of the left button to the game's window, in time.</summary>
    private sealed class Relay(GameProcess game)
    {
        private readonly Stopwatch _sinceLast = Stopwatch.StartNew();
        private int _frames;
        private string _scene = Scenes.CurrentName;

        public void AfterFrame()
        {
            _frames++;
            var (wentDown, wentUp) = (Input.WentDown(PointerButton.Left), Input.WentUp(PointerButton.Left));
            if (!wentDown && !wentUp) return;

            Catch();
            var at = Input.PointerPosition;
            var (x, y) = ((int)MathF.Round(at.X), (int)MathF.Round(Screen.Height - at.Y));
            if (wentDown) game.Press(x, y, down: true);
            if (wentUp) game.Press(x, y, down: false);
        }

        /// <summary>Waits until the real game has had time to come as far as the headless one.</summary>
        public void Catch()
        {
            var due = TimeSpan.FromSeconds(_frames * HeadlessHost.FrameLength * Slack);
            if (Scenes.CurrentName != _scene) (due, _scene) = (due + LoadAllowance, Scenes.CurrentName);
            while (_sinceLast.Elapsed < due && !game.HasExited)
            {
                game.KeepFocus();
                Thread.Sleep(50);
            }

            _frames = 0;
            _sinceLast.Restart();
        }
    }
}
