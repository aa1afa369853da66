namespace QuarnNew.Tests;

/// <summary>
/// The substation's feeder board as the chapter has it. Every tap is let settle, as the current takes a while to run; the
/// board is won only when the cinema's two bulbs, the square's and the yard's are lit.
/// </summary>
public class FeederBoardTests : Chapter3Test
{
    private static readonly string[] Controls = ["SourceA", "SourceB", "SourceC", "Switch1", "Switch2"];

    private static bool Won => Visitor.MiniGame.IsUnlock("C3_L09_1");

    [Fact]
    public void TheBoardStartsDarkAndNoSingleTapWinsIt()
    {
        OpenBoard();
        Assert.False(Won);
        foreach (var control in Controls)
        {
            Settle(control);
            Assert.False(Won, control);
            Settle("Reset");
        }

        // A source's pointer shows whether it is on, and the reset knob turns it back.
        Settle("SourceA");
        Assert.Equal(90, Find("SourceA/Pointer").Transform.LocalEulerAngles.Z, 0.01f);
        Settle("Reset");
        Assert.Equal(0, Find("SourceA/Pointer").Transform.LocalEulerAngles.Z, 0.01f);
    }

    [Theory]
    [InlineData(true, "Switch1", "Switch2", "SourceB", "SourceA", "SourceC")] // the answer in the chapter's notes
    [InlineData(true, "SourceA", "SourceB", "SourceC", "Switch1", "Switch2")] // a switch closed late still passes current on
    [InlineData(false, "Switch1", "Switch2", "SourceC", "SourceB", "SourceA")] // C's current holds B's at the crossing
    [InlineData(true, "Switch1", "Switch2", "SourceC", "SourceB", "SourceA", "SourceC", "SourceC")] // C off lets B by
    public void TheCinemaIsLitOnlyWhenBReachesTheCrossingBeforeC(bool wins, params string[] taps)
    {
        OpenBoard();
        foreach (var tap in taps) Settle(tap);
        Assert.Equal(wins, Won);
    }

    // The red bar at the porcelain is drawn across exactly the currents that wait there.
    [Theory]
    [InlineData(false, false, true, "SourceC")] // C alone runs on to the earth
    [InlineData(true, false, true, "SourceC", "SourceB")] // B arrives after C and waits
    [InlineData(false, false, true, "SourceC", "SourceB", "SourceC")] // C off lets B by
    [InlineData(false, true, true, "Switch1", "Switch2", "SourceB", "SourceA", "SourceC")] // the answer: C waits under the crossing
    [InlineData(true, true, false, "SourceB", "SourceC")] // each live before the other arrives: both wait
    public void TheRedBarsShowWhichCurrentWaitsAtTheCrossing(bool levelHeld, bool uprightHeld, bool settled, params string[] taps)
    {
        OpenBoard();
        foreach (var tap in taps)
        {
            Click(tap);
            Advance(settled ? 2.5f : 0.1f);
        }

        Advance(2.5f);
        Assert.Equal(levelHeld, Find<SpriteRenderer>("HeldLevel").Enabled);
        Assert.Equal(uprightHeld, Find<SpriteRenderer>("HeldUpright").Enabled);
    }

    // The search: each of the 120 orders on a board of its own, under a game id of its own, as a win is for good.
    [Fact]
    public void EveryOrderOfTheFiveTapsWinsExactlyWhenBComesBeforeC()
    {
        var orders = Orders(Controls).ToArray();
        for (var i = 0; i < orders.Length; i++)
        {
            AddRows("GameId", $"order{i},Chapter1,,");
            WriteCard($"board{i}", Board($"order{i}"));
        }

        Launch();
        for (var i = 0; i < orders.Length; i++)
        {
            EnterCard($"board{i}");
            Tap("Entry");
            foreach (var tap in orders[i]) Settle(tap);
            var bFirst = Array.IndexOf(orders[i], "SourceB") < Array.IndexOf(orders[i], "SourceC");
            Assert.True(bFirst == Visitor.MiniGame.IsUnlock($"order{i}"), string.Join(", ", orders[i]));
        }
    }

    private void OpenBoard()
    {
        PlayCard(Board("C3_L09_1"));
        Tap("Entry");
    }

    private static string Board(string gameId) => """
        - {name: Entry, template: Global/Templates/Entry, with: {opens: CloseUp, size: [2, 2], untilSolved: false}}
        - name: CloseUp
          template: Chapter3/CloseUps/FeederBoard
          override:
            Game:
              C3_L09_1: {miniGameID: GAME}
        """.Replace("GAME", gameId);

    private void Settle(string control)
    {
        Click(control);
        Advance(2.5f);
    }

    private static IEnumerable<string[]> Orders(string[] items) => items.Length <= 1
        ? [items]
        : items.SelectMany((first, i) => Orders([.. items[..i], .. items[(i + 1)..]]).Select(rest => (string[])[first, .. rest]));
}
