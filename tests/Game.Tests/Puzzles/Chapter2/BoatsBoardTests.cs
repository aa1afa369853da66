/*
 * Plays the board with every sequence of one to four taps and asks that none of them unlocks it,
 * then solves it with the clue's five. The search calls ItemAction on the board itself, while the
 * clue's answer goes through real taps.
 */
namespace QuarnNew.Tests;

/// <summary>The bathroom's toy boats, as authored, tried by every sequence of taps up to the clue's length.</summary>
public class BoatsBoardTests : CloseUpTest
{
    private static readonly string[] Boats = ["A", "B", "C"];

    [Fact]
    public void NoFewerThanFiveTapsMoorTheBoatsAndTheCluesFiveDo()
    {
        OpenCloseUp("ToyBoats");
        var board = Find<C2_L11_1>("Board");
        Assert.False(board.CanUnlock());

        for (var length = 1; length <= 4; length++)
        {
            foreach (var taps in Sequences(length))
            {
                // All 3 + 9 + 27 + 81 = 120 sequences share one board, so each has to begin from
                // its opening position.
                board.Replay();
                foreach (var boat in taps)
                {
                    board.ItemAction(Find<C2_L11_1_Item>(boat));
                    Assert.False(board.CanUnlock(), $"{string.Join(", ", taps)} moors them in {length}");
                }
            }
        }

        board.Replay();
        Advance(0.5f);
        Tap("A", "C", "A", "B", "C");
        Assert.True(Visitor.MiniGame.IsUnlock("C2_L11_1"));
    }

    /// <summary>
    /// Each shorter sequence is followed by A, B and C in turn, so length 2 gives AA, AB, AC, BA
    /// and so on to CC.
    /// </summary>
    private static IEnumerable<string[]> Sequences(int length) =>
        length == 0 ? [[]] : Sequences(length - 1).SelectMany(start => Boats.Select(boat => (string[])[.. start, boat]));
}
