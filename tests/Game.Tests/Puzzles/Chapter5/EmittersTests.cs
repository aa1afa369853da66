/*
 * Plays the C5_L02_1 fixture by clicking its emitters and moving the clock on. Click only starts a
 * volley and Land passes the two seconds in which its shots come down, so tests that care about
 * the middle of a volley use Click and a shorter Advance, and the rest use Fire, which does both.
 * The outcome is read from what is on show: Filled lists the slots whose sprite is enabled, and
 * Label the shots an emitter has left.
 */
namespace QuarnNew.Tests;

/// <summary>
/// On the fixture, EmitterTop fills the top row with its three shots, EmitterLow the two slots below it and loses its third
/// in the hole, and EmitterRight shoots into the hole beside it.
/// </summary>
public class EmittersTests : PuzzleTest
{
    [Fact]
    public void TheFixtureIsFilledRowByRowAndAHoleLosesEveryShot()
    {
        OpenFixture("C5_L02_1");
        Fire("EmitterRight");
        Assert.Equal("", Filled());
        Assert.Equal(("0", false), (Label("EmitterRight"), Find<SpriteRenderer>("EmitterRight").Enabled));

        Fire("EmitterTop");
        Assert.Equal("0 1 2", Filled());
        Assert.False(IsSolved);
        Fire("EmitterLow");
        Assert.True(IsSolved);
    }

    [Fact]
    public void EveryLostShotIsToldAsItComesDown()
    {
        OpenFixture("C5_L02_1");
        var spills = 0;
        // The listener goes on before the click, so that no lost shot of the volley can pass
        // uncounted.
        Find<C5_L02_1>("Game").spilled.AddListener(() => spills++);
        Click("EmitterRight");
        Assert.Equal(0, spills);
        Land();
        Assert.Equal(2, spills);
        Fire("EmitterTop");
        // Still 2, as all three shots of EmitterTop find a slot.
        Assert.Equal(2, spills);
    }

    [Fact]
    public void AnotherClickWhileShotsAreDueIsIgnored()
    {
        OpenFixture("C5_L02_1");
        Click("EmitterTop");
        Click("EmitterLow");
        Land();
        // EmitterLow keeps its 3 because the click came while EmitterTop was still firing.
        Assert.Equal(("0 1 2", "3"), (Filled(), Label("EmitterLow")));
    }

    [Fact]
    public void ShuttingTheCloseUpInMidVolleyLeavesTheEmittersReady()
    {
        OpenFixture("C5_L02_1");
        Click("EmitterTop");
        Advance(0.5f);
        Reopen();
        Land();
        // Half a second is enough for two of the three shots. The third stays on the emitter,
        // which is why Fire below can still fill slot 2 with it.
        Assert.Equal(("0 1", "1"), (Filled(), Label("EmitterTop")));

        Fire("EmitterTop", "EmitterLow");
        Assert.True(IsSolved);
    }

    [Fact]
    public void AResetWaitsForTheLastShotToLand()
    {
        OpenFixture("C5_L02_1");
        Click("EmitterTop");
        Advance(0.5f);
        Click("Reset");
        Land();
        // The click on Reset in mid-volley is dropped, not put off: all three slots are still
        // filled after the landing, and a new tap is needed to empty them.
        Assert.Equal(("0 1 2", "0"), (Filled(), Label("EmitterTop")));

        Tap("Reset");
        Assert.Equal(("", "3"), (Filled(), Label("EmitterTop")));
    }

    [Fact]
    public void TheWinIsSeenWhenTheLastShotOfTheClickLandsThoughItIsLost()
    {
        OpenFixture("C5_L02_1");
        Fire("EmitterTop");
        Click("EmitterLow");
        // Stops at the moment the fifth slot fills, while the third shot of EmitterLow is still on
        // its way to the hole.
        StepUntil(() => Filled() == "0 1 2 3 4");
        Assert.False(IsSolved);
        Land();
        Assert.True(IsSolved);

        ComeBackLater();
        Assert.Equal(("0 1 2 3 4", "0", false), (Filled(), Label("EmitterTop"), Find<SpriteRenderer>("EmitterTop").Enabled));
    }

    private static string Label(string emitter) => Find<WorldLabel>($"{emitter}/Count").Text;

    /// <summary>The linear indexes of the slots that show their filling.</summary>
    private static string Filled() => string.Join(' ', Stage.FindComponents<C5_L02_1_Slot>()
        .Where(slot => slot.spriteRenderer.Enabled).Select(slot => slot.SceneObject.Name.Split(' ')[0]).Order());

    /// <summary>
    /// Lands each volley before the next click, since a click during a volley is ignored.
    /// </summary>
    private void Fire(params string[] emitters)
    {
        foreach (var emitter in emitters)
        {
            Click(emitter);
            Land();
        }
    }

    /// <summary>Lets a whole volley fly and land.</summary>
    private void Land() => Advance(2);
}
