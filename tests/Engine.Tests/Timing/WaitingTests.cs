/*
 * Checks how long routines, awaitables and timed calls wait, and which of them outlive a disabled,
 * hidden, destroyed or paused owner. Each kind adds its word to _finished when its wait ends; the
 * tests step the engine by hand and then read that list. xUnit builds a new instance for each
 * case, so the list starts empty.
 */
using System.Collections;

namespace Offcuts.Engine.Tests;

public class WaitingTests : EngineTest
{
    private readonly List<string> _finished = [];

    [Theory]
    [InlineData("nothing", "routine awaitable timer")]
    [InlineData("disable", "routine awaitable timer")]
    [InlineData("hide", "awaitable timer")]
    [InlineData("destroy", "")]
    [InlineData("pause", "")]
    public void EachKindOfWaitingHasItsOwnFate(string fate, string survivors)
    {
        var owner = Spawn<Probe>();
        owner.StartRoutine(Routine(1));
        Awaitable(1, owner.Lifetime).Forget();
        owner.CallAfter(1, () => _finished.Add("timer"));

        owner.Enabled = fate != "disable";
        owner.SceneObject.SetActive(fate != "hide");
        Time.Scale = fate == "pause" ? 0 : 1;
        if (fate == "destroy")
            owner.Destroy();

        // Fifty-nine steps leave a one-second wait open and the sixtieth ends it, so an ending
        // that is a frame early or late fails.
        Step(59);
        Assert.Empty(_finished);
        Step();
        Assert.Equal(survivors, string.Join(' ', _finished));
    }

    [Fact]
    public void AWaitOfZeroStillSuspends()
    {
        Spawn<Probe>().StartRoutine(Routine(0));
        Awaitable(0, default).Forget();
        Assert.Empty(_finished);
        Step();
        Assert.Equal(2, _finished.Count);
    }

    [Fact]
    public void WorkOnAnotherThreadResumesOnTheMainThread()
    {
        bool? resumedOnMain = null;
        Work().Forget();
        // The flag stays null until Work has resumed, so pumping stops on either answer and the
        // assertion judges which thread it was.
        PumpUntil(() => resumedOnMain is not null);
        Assert.True(resumedOnMain);

        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(5));
            resumedOnMain = MainThread.IsCurrent;
        }
    }

    [Fact]
    public void ARepeatingCallRunsUntilCancelled()
    {
        var owner = Spawn<Probe>();
        owner.CallRepeating(0.5f, 0.25f, Tick);
        Advance(1);
        owner.CancelCalls(Tick);
        Advance(1);
        // Calls fall at 0.5, 0.75 and 1 second; the second Advance would add more if the
        // cancellation had not held.
        Assert.Equal(3, _finished.Count);
    }

    private void Tick() => _finished.Add("tick");

    private IEnumerator Routine(float seconds)
    {
        // Yielding another enumerator holds this one until Inner has run out, so nested waiting is
        // covered too.
        yield return Inner();
        _finished.Add("routine");

        IEnumerator Inner()
        {
            yield return Wait.Seconds(seconds);
        }
    }

    private async Task Awaitable(float seconds, CancellationToken token)
    {
        await Wait.Seconds(seconds, token).AsTask();
        _finished.Add("awaitable");
    }
}
