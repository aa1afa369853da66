using System.CommandLine;
using System.Diagnostics;
using Offcuts.Engine.Sdl;
using SkiaSharp;

namespace Offcuts.Workbench;

/// <summary>
/// Visits every card of each chapter it is given three times in a real window, drawing as fast as it can, and opens each close-up once. It
/// measures frames at rest, card changes and memory. It begins from a save that holds every card, so it calls the game once.
/// Each place at rest is also drawn as a capture of itself, one picture in the same window with its updates running: its
/// frame over that one's is a figure that holds from machine to machine, and under load, where absolute times do not.
/// </summary>
internal sealed class CardBench
{
    private const int RestFrames = 240;
    private const int FlatFrames = 120;
    private const int Visits = 3;

    private readonly EngineRun _run;
    private readonly Player _player;
    private readonly bool _isAtRest;
    private readonly List<double> _frames = [];
    private bool _isRecording;

    private CardBench(EngineRun run, bool atRest)
    {
        _isAtRest = atRest;
        _run = run;
        _player = new Player(run.Step);
        run.Stepped += () =>
        {
            if (_isRecording) _frames.Add(run.LastFrameMilliseconds);
        };
    }

    /// <summary>
    /// Prints, for each place, <c>place.NAME.median_ms</c>, <c>.p99_ms</c> and <c>.flat_ratio</c>; for each card
    /// <c>card.NAME.first_load_ms</c> and <c>.later_load_ms</c> (the slower of the later visits); then <c>card.bytes_per_frame</c>,
    /// <c>card.p99_ms</c>, <c>card.flat_ratio</c> (the highest of the places'), <c>card.load_ms</c> (the slowest first visit),
    /// <c>card.stall_ms</c> and <c>memory.mb</c>. Without <paramref name="atRest"/> it measures only the changes and memory.
    /// </summary>
    public static void Run(ParseResult line, IReadOnlyList<EGameChapter> chapters, Action<string, double> report, bool atRest)
    {
        using var run = new EngineRun(line, inWindow: true);
        new CardBench(run, atRest).Measure(chapters, report);
    }

    private void Measure(IReadOnlyList<EGameChapter> chapters, Action<string, double> report)
    {
        var worst = new Worst();
        foreach (var chapter in chapters) Visit(chapter, worst, report);

        if (_isAtRest)
        {
            report("card.bytes_per_frame", worst.Bytes);
            report("card.p99_ms", worst.P99);
            report("card.flat_ratio", worst.Ratio);
        }

        report("card.load_ms", worst.Load);
        report("card.stall_ms", worst.Stall);
        report("memory.mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        Console.Error.WriteLine($"the slowest place at rest is {worst.Busiest}, the dearest against its capture {worst.Heaviest}, " +
            $"and the one that allocates most {worst.Greediest}; the slowest first load is {worst.Slowest}'s, and the longest frame " +
            $"of a change went to {worst.Stalled}");
    }

    /// <summary>Every card of a chapter, from a save that holds them all, three times; the places at rest on the first visit.</summary>
    private void Visit(EGameChapter chapter, Worst worst, Action<string, double> report)
    {
        var cards = CardCfg.Instance.ConfigList.Where(card => card.Chapter == chapter).Select(card => card.ID).ToList();
        _player.Launch();
        HeadStart.Write(_player, chapter, [.. cards]);
        _run.Restart();
        _player.Launch();
        _player.ContinueGame(chapter);

        Dictionary<string, (double First, double Later)> loads = [];
        for (var visit = 1; visit <= Visits; visit++)
        {
            foreach (var card in cards)
            {
                if (!IsInFan(card)) continue;
                var (load, stall) = Change(card);
                if (stall > worst.Stall) (worst.Stall, worst.Stalled) = (stall, $"{card} (visit {visit})");
                if (visit > 1)
                {
                    if (loads.TryGetValue(card, out var loaded))
                        loads[card] = loaded with { Later = Math.Max(loaded.Later, load) };
                    continue;
                }

                // The card that the chapter continues on has no first load to measure.
                if (load > 0)
                    loads[card] = (load, 0);
                if (load > worst.Load) (worst.Load, worst.Slowest) = (load, card);
                if (!_isAtRest) continue;
                foreach (var rest in AtRest())
                {
                    var ratio = rest.Median / rest.FlatMedian;
                    report($"place.{rest.Place}.median_ms", rest.Median);
                    report($"place.{rest.Place}.p99_ms", rest.P99);
                    report($"place.{rest.Place}.flat_ratio", ratio);
                    if (rest.Bytes > worst.Bytes) (worst.Bytes, worst.Greediest) = (rest.Bytes, rest.Place);
                    if (rest.P99 > worst.P99) (worst.P99, worst.Busiest) = (rest.P99, rest.Place);
                    if (ratio > worst.Ratio) (worst.Ratio, worst.Heaviest) = (ratio, rest.Place);
                }
            }
        }

        foreach (var (card, (first, later)) in loads)
        {
            report($"card.{card}.first_load_ms", first);
            report($"card.{card}.later_load_ms", later);
        }
    }

    /// <summary>The highest of each figure over the places measured, and where it was.</summary>
    private sealed class Worst
    {
        public double Bytes { get; set; }
        public double P99 { get; set; }
        public double Ratio { get; set; }
        public double Load { get; set; }
        public double Stall { get; set; }
        public string Busiest { get; set; } = "";
        public string Greediest { get; set; } = "";
        public string Heaviest { get; set; } = "";
        public string Slowest { get; set; } = "";
        public string Stalled { get; set; } = "";
    }

    private static bool IsInFan(string card) =>
        Stage.FindComponents<CardItem>(includeInactive: true).Exists(item => item.CardId == card);

    /// <summary>
    /// Goes to a card through the fan. The load is the real time from the frame in which the scene began to load to the one in
    /// which it had, so the fades on either side do not count; the stall is the longest frame of the whole change.
    /// </summary>
    private (double Load, double Stall) Change(string card)
    {
        _frames.Clear();
        long? began = null, ended = null;
        void Watch()
        {
            if (Scenes.IsLoading) began ??= Stopwatch.GetTimestamp();
            else if (began is not null) ended ??= Stopwatch.GetTimestamp();
        }

        _run.Stepped += Watch;
        _isRecording = true;
        _player.GoTo(card);
        _player.LetSettle();
        _isRecording = false;
        _run.Stepped -= Watch;

        // Nothing to measure when the player is on that card already.
        var load = began is { } start && ended is { } end ? Stopwatch.GetElapsedTime(start, end).TotalMilliseconds : 0;
        return (load, _frames.Count == 0 ? 0 : _frames.Max());
    }

    /// <summary>The card, then each of its close-ups, once each is still.</summary>
    private IEnumerable<Rest> AtRest()
    {
        yield return Still(Scenes.CurrentName);
        foreach (var closeUp in Stage.FindComponents<MiniGameRoot>(includeInactive: true))
        {
            closeUp.Show();
            var place = $"{Scenes.CurrentName}/{closeUp.SceneObject.Name}";
            yield return Still(place);
            closeUp.Hide();
            _player.Pause(1);
        }
    }

    private Rest Still(string place)
    {
        // Still means the narration has ended and what arriving changed is on disk: saves come at most every few seconds.
        var narration = new NarrationWatch();
        var saves = Visitor.SaveData.Default;
        for (var left = 20f; left > 0 && (narration.IsTyping || saves.IsDirty || left > 18); left -= HeadlessHost.FrameLength)
        {
            _run.Step();
            narration.Watch();
        }

        // The list is made first, so that the count holds only what the game allocates.
        List<double> frames = new(RestFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Record(frames, RestFrames);
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)RestFrames;
        var sorted = frames.Order().ToList();
        return new Rest(place, bytes, sorted[sorted.Count / 2], sorted[(int)Math.Ceiling(sorted.Count * 0.99) - 1], FlatMedian());
    }

    /// <summary>The median frame while the window shows a capture of itself, and the game runs on beneath it.</summary>
    private double FlatMedian()
    {
        var window = (SdlHost)App.Host;
        var shot = Screen.Capture();
        using var picture = SKImage.FromEncodedData(shot.EncodePng());
        shot.Destroy();
        var draw = window.Draw;
        window.Draw = canvas => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        try
        {
            // The first frames send the picture to the graphics card.
            List<double> frames = new(FlatFrames);
            Record(frames, 10);
            frames.Clear();
            Record(frames, FlatFrames);
            return frames.Order().ElementAt(frames.Count / 2);
        }
        finally
        {
            window.Draw = draw;
        }
    }

    private void Record(List<double> times, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _run.Step();
            times.Add(_run.LastFrameMilliseconds);
        }
    }

    /// <summary>A place at rest: bytes allocated a frame, its median and slowest frame in a hundred, and its capture's median.</summary>
    private readonly record struct Rest(string Place, double Bytes, double Median, double P99, double FlatMedian);
}
