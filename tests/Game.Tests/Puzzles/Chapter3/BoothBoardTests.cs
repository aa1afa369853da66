/*
 * Reads the real board into bit masks, searches its light patterns with BoardSearch and then taps
 * the answer on the board itself. OpenWindows must come first, since Lights and Indexes work on
 * the cells it returns. Bit i stands for cells[i] throughout, so masks, neighbour lists and moves
 * share one order.
 */
namespace QuarnNew.Tests;

/// <summary>The windows opposite the booth, as written in its close-up, searched for every light pattern it can reach.</summary>
public class BoothBoardTests : Chapter3Test
{
    private static readonly string[] Answer = ["a1 (0_0)", "b1 (0_1)", "b4 (3_1)", "c1 (0_2)"];

    [Fact]
    public void TheNeighboursCanAllBeSatisfiedInOnlyOneWayFourTapsFromTheStart()
    {
        var board = OpenWindows();
        var cells = board.cells;
        var start = Lights(cells);
        var beside = Array.ConvertAll(cells, cell => Indexes(cells, cell.aroundItems));
        var watched = Array.ConvertAll(board.observers, observer => (Indexes(cells, observer.aroundItems), observer.correctCount));

        // An observer is content only when exactly correctCount of the cells around it are lit;
        // more is as wrong as fewer.
        bool Satisfied(int lit) => Array.TrueForAll(watched, each => each.Item1.Count(i => (lit >> i & 1) == 1) == each.correctCount);
        // A dark cell gives null, which the search treats as no move. A lit one flips itself and
        // its neighbours: with only cell 0 lit and neighbours 1 and 3, mask 1 becomes 0 and then 2
        // + 8 = 10.
        int? Blow(int lit, int cell) => (lit >> cell & 1) == 0 ? null : beside[cell].Aggregate(lit ^ 1 << cell, (all, i) => all ^ 1 << i);
        var moves = Enumerable.Range(0, cells.Length).Select(cell => (Func<int, int?>)(lit => Blow(lit, cell))).ToList();

        var reached = BoardSearch.Distances(start, moves);
        var wins = reached.Where(each => Satisfied(each.Key)).ToList();
        Assert.Equal(9, cells.Length);
        Assert.False(Satisfied(start));
        // The distance is the fewest taps, so this proves both that there is one winning pattern
        // and that no shorter way reaches it.
        Assert.Equal(4, Assert.Single(wins).Value);

        // Once a tap in the answer meets a dark window the result stays null, so the order of the
        // names matters as well.
        var byAnswer = Answer.Aggregate((int?)start, (lit, name) => lit is { } now ? Blow(now, Array.FindIndex(cells, cell => cell.SceneObject.Name == name)) : null);
        Assert.Equal(wins[0].Key, byAnswer);

        Tap(Answer);
        Assert.True(Visitor.MiniGame.IsUnlock("C3_L01_2"));
    }

    [Fact]
    public void ADarkWindowAnswersTheTapButChangesNothingAndTheBellPushPutsTheCandlesBack()
    {
        var board = OpenWindows();
        var start = Lights(board.cells);
        var said = new List<string>();
        Visitor.Dialogue.AddListener<DialogueBar.Args>(DialogueEvent.ShowDialogue, line => said.Add(line.DialogueId));
        Click("b1 (0_1)");
        Assert.True(Sounding("C3_Tap"));
        Assert.Equal(["C3_Window_Dark"], said);
        Assert.True(Find<Motion>("b1 (0_1)").IsPlaying);
        Advance(0.5f);
        Assert.Equal(start, Lights(board.cells));

        // b1 is dark at first and answers only because the tap on a1 has lit it.
        Tap("a1 (0_0)", "b1 (0_1)");
        Assert.NotEqual(start, Lights(board.cells));
        Tap("WindowsCloseUp/Game/Push");
        Assert.Equal(start, Lights(board.cells));
        Assert.False(Visitor.MiniGame.IsUnlock("C3_L01_2"));
    }

    private C3_L01_2 OpenWindows()
    {
        Launch();
        EnterCard("c3_booth");
        Tap("Binoculars");
        return Find<C3_L01_2>("WindowsCloseUp/Game");
    }

    private static int Lights(C3_L01_2_Cell[] cells) =>
        Enumerable.Range(0, cells.Length).Where(i => cells[i].IsActive).Aggregate(0, (lit, i) => lit | 1 << i);

    /// <summary>
    /// OfType drops empty places and neighbours that are not cells, leaving only what has a bit in
    /// the mask.
    /// </summary>
    private static int[] Indexes(C3_L01_2_Cell[] cells, C3_L01_2_Item?[] items) =>
        [.. items.OfType<C3_L01_2_Cell>().Select(cell => Array.IndexOf(cells, cell))];
}
