/*
 * Checks what happens within one frame and in which order, and also the clocks, random draws, app
 * signals, log and link opening. Callbacks append words to a journal, the host is stepped, and the
 * joined words are compared with the expected order. Witness writes a word from each of its hooks,
 * while Resumed and Ended write theirs from a coroutine and from an awaited task.
 */
using System.Collections;

namespace Offcuts.Engine.Tests;

public class FrameTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        var witness = Spawn<Witness>(witness => witness.Journal = _journal);
        // The callbacks are registered in another order than the one expected, so the result shows
        // the order of the frame loop and not that of registration.
        FrameLoop.EarlyUpdate += () => _journal.Add("early");
        witness.StartRoutine(Resumed("routine"));
        Ended().Forget();
        witness.CallAfter(0, () => _journal.Add("timer"));
        Tween.Value(0, 1, 1, _ => _journal.Add("tween"));
        MainThread.Post(() => _journal.Add("posted"));
        // Destroyed before the frame has begun, the witness must still run all its hooks, with
        // "destroy" as the last word.
        witness.Destroy();

        // Long enough for one fixed step.
        Host.Step(Time.FixedDelta);

        // Distinct keeps the first occurrence of each word, so a callback that runs more than once
        // in the step does not upset the comparison.
        Assert.Equal(
            "early start fixed update posted routine timer tween late end destroy", string.Join(' ', _journal.Distinct()));
    }

    [Fact]
    public void TheClocksAndChanceAllComeFromTheHost()
    {
        Time.Scale = 0;
        Host.SetWallClock(new DateTimeOffset(2030, 1, 2, 3, 4, 5, TimeSpan.FromHours(8)));
        Host.Step(0.25f);
        Host.Step(0.25f);

        // Two steps of 0.25 s at scale 0 leave scaled time at 0 and unscaled time at 0.5; the wall
        // clock likewise goes from 5 s to 5.5 s.
        Assert.Equal((0f, 0f, 0.5f, 0.25f), (Time.Now, Time.Delta, Time.UnscaledNow, Time.UnscaledDelta));
        Assert.Equal(Host.RealSeconds, Time.RealNow, 1e-6);
        Assert.Equal(new DateTimeOffset(2030, 1, 2, 3, 4, 5, 500, TimeSpan.FromHours(8)), Time.Wall);

        int[] Draws() => [.. Enumerable.Range(0, 8).Select(_ => Chance.Range(0, 1000))];
        var first = Draws();
        // The same eight numbers must come again, so a restart has to begin the random sequence
        // anew.
        Restart();
        Assert.Equal(first, Draws());
    }

    [Fact]
    public void EverySignalReachesEveryListener_EvenPastOneThatThrows()
    {
        // The throwing listener is added first on purpose: a plain event call would stop there and
        // never reach the second one.
        App.PauseChanged += _ => throw new InvalidOperationException("pause listener");
        App.PauseChanged += paused => _journal.Add(paused ? "paused" : "resumed");
        App.FocusChanged += focused => _journal.Add(focused ? "focused" : "unfocused");
        App.LowMemory += () => throw new InvalidOperationException("memory listener");
        App.LowMemory += () => _journal.Add("low memory");

        App.SignalPause(true);
        App.SignalFocus(false);
        App.SignalLowMemory();
        App.SignalFocus(true);
        App.SignalPause(false);
        Step();

        Assert.Equal("paused unfocused low memory focused resumed", string.Join(' ', _journal));
        ExpectError("pause listener");
        ExpectError("memory listener");
    }

    [Fact]
    public void TheLogHasThreeLevels_GoesToAFileInTheDataFolder_AndCanBeCaptured()
    {
        List<LogEntry> captured = [];
        Log.Written += captured.Add;

        Log.Info("the kettle is on");
        Log.Warning("the kettle is hot");
        Log.Error("the kettle boiled dry");
        ExpectError("boiled dry");

        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Error], captured.Select(entry => entry.Level));
        var file = File.ReadAllText(Path.Combine(DataFolder, Log.FileName));
        Assert.Contains("Info: the kettle is on", file);
        Assert.Contains("Warning: the kettle is hot", file);
        Assert.Contains("Error: the kettle boiled dry", file);
    }

    /// <summary>
    /// Only absolute http and https addresses may pass; one without a scheme is refused just as
    /// null is.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/help?page=2", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData(null, false)]
    public void OnlyWebAddressesAreOpened(string? address, bool opens)
    {
        Assert.Equal(opens, App.OpenLink(address));
        // A refused address must leave no trace in the host. The address is parsed only when it
        // should open, so null never reaches Uri.
        Assert.Equal(opens ? [new Uri(address!)] : [], Host.OpenedLinks);
    }

    private IEnumerator Resumed(string what)
    {
        // Gives up control once, so the word is written when the frame loop resumes the routine
        // and not when it is started.
        yield return null;
        _journal.Add(what);
    }

    private async Task Ended()
    {
        // The method runs up to here as soon as it is called, then waits, so the call must come
        // before the step whose end it should catch.
        await Wait.EndOfFrame();
        _journal.Add("end");
    }

    private sealed class Witness : Component
    {
        [NotAuthored]
        public List<string> Journal = [];

        protected override void WhenStarted() => Journal.Add("start");

        protected internal override void FixedUpdate() => Journal.Add("fixed");

        protected internal override void Update() => Journal.Add("update");

        protected internal override void LateUpdate() => Journal.Add("late");

        protected override void WhenDestroyed() => Journal.Add("destroy");
    }
}
