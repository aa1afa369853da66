using System.CommandLine;
using System.Diagnostics;

namespace Offcuts.Workbench;

/// <summary>
/// Visits every card of chapter 1 three times in a real window, drawing as fast as it can, and opens each close-up once. It
/// measures frames at rest, card changes and memory. It begins from a save that holds every card, so it calls the game once.
/// </summary>
internal sealed class CardBench
{
    private const int RestFrames = 240;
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

    /// <summary>Prints <c>card.bytes_per_frame</c>, <c>card.p99_ms</c>, <c>card.load_ms</c>, <c>card.stall_ms</c> and <c>memory.mb</c>.</summary>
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

        double bytes = 0, p99 = 0, load = 0, stall = 0;
        var (busiest, greediest) = ("", "");
        for (var visit = 1; visit <= Visits; visit++)
        {
            foreach (var card in cards)
            {
                if (!IsInFan(card)) continue;
                var (loadMs, stallMs) = Change(card);
                stall = Math.Max(stall, stallMs);
                if (visit > 1) continue;

                load = Math.Max(load, loadMs);
                foreach (var (place, restBytes, restP99) in AtRest())
                {
                    if (restBytes > bytes) (bytes, greediest) = (restBytes, place);
                    if (restP99 > p99) (p99, busiest) = (restP99, place);
                }
            }
        }

        report("card.bytes_per_frame", bytes);
        report("card.p99_ms", p99);
        report("card.load_ms", load);
        report("card.stall_ms", stall);
        report("memory.mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        Console.Error.WriteLine($"the slowest place at rest is {busiest}, and the one that allocates most {greediest}");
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

    /// <summary>The card, then each of its close-ups, once each is still: bytes allocated a frame and the slowest frame in a hundred.</summary>
    private IEnumerable<(string Place, double Bytes, double P99)> AtRest()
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

    private (string, double, double) Still(string place)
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
        return (place, bytes, sorted[(int)Math.Ceiling(sorted.Count * 0.99) - 1]);
    }

    private void Record(List<double> times, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _run.Step();
            times.Add(_run.LastFrameMilliseconds);
        }
    }
}
