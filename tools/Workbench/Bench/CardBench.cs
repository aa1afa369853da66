using System.CommandLine;
using System.Diagnostics;
using Offcuts.Engine.Sdl;
using SkiaSharp;

namespace Offcuts.Workbench;

/// <summary>
/// Visits every card of chapter 1 three times in a real window, drawing as fast as it can, and opens each close-up once. It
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
    private readonly List<double> _frames = [];
    private bool _isRecording;

    private CardBench(EngineRun run)
    {
        _run = run;
        _player = new Player(run.Step);
        run.Stepped += () =>
        {
            if (_isRecording) _frames.Add(run.LastFrameMilliseconds);
        };
    }

    /// <summary>
    /// Prints, for each place, <c>place.NAME.median_ms</c>, <c>.p99_ms</c> and <c>.flat_ratio</c>; then <c>card.bytes_per_frame</c>,
    /// <c>card.p99_ms</c>, <c>card.flat_ratio</c> (the highest of the places'), <c>card.load_ms</c>, <c>card.stall_ms</c> and
    /// <c>memory.mb</c>.
    /// </summary>
    public static void Run(ParseResult line, Action<string, double> report)
    {
        using var run = new EngineRun(line, inWindow: true);
        new CardBench(run).Measure(report);
    }

    private void Measure(Action<string, double> report)
    {
        const EGameChapter Chapter = EGameChapter.Chapter1;
        var cards = CardCfg.Instance.ConfigList.Where(card => card.Chapter == Chapter).Select(card => card.ID).ToList();
        _player.Launch();
        HeadStart.Write(_player, Chapter, [.. cards]);
        _run.Restart();
        _player.Launch();
        _player.ContinueGame(Chapter);

        double bytes = 0, p99 = 0, ratio = 0, load = 0, stall = 0;
        var (busiest, greediest, heaviest) = ("", "", "");
        for (var visit = 1; visit <= Visits; visit++)
        {
            foreach (var card in cards)
            {
                if (!IsInFan(card)) continue;
                var (loadMs, stallMs) = Change(card);
                stall = Math.Max(stall, stallMs);
                if (visit > 1) continue;

                load = Math.Max(load, loadMs);
                foreach (var rest in AtRest())
                {
                    report($"place.{rest.Place}.median_ms", rest.Median);
                    report($"place.{rest.Place}.p99_ms", rest.P99);
                    report($"place.{rest.Place}.flat_ratio", rest.Median / rest.FlatMedian);
                    if (rest.Bytes > bytes) (bytes, greediest) = (rest.Bytes, rest.Place);
                    if (rest.P99 > p99) (p99, busiest) = (rest.P99, rest.Place);
                    if (rest.Median / rest.FlatMedian > ratio) (ratio, heaviest) = (rest.Median / rest.FlatMedian, rest.Place);
                }
            }
        }

        report("card.bytes_per_frame", bytes);
        report("card.p99_ms", p99);
        report("card.flat_ratio", ratio);
        report("card.load_ms", load);
        report("card.stall_ms", stall);
        report("memory.mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        Console.Error.WriteLine(
            $"the slowest place at rest is {busiest}, the dearest against its capture {heaviest}, and the one that allocates most {greediest}");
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
