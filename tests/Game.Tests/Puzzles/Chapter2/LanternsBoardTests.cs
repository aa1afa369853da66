namespace QuarnNew.Tests;

/// <summary>The roof's lanterns, as authored, hung on their hooks in every arrangement there is.</summary>
public class LanternsBoardTests : CloseUpTest
{
    [Fact]
    public void TheCluesMovesLightEveryStarInTheOnlyArrangementThatDoesItAndEveryLanternHasToMove()
    {
        OpenCloseUp("Lanterns");
        var board = Find<C2_L12_1>("Board");
        Assert.False(board.CanUnlock());
        var start = board.defaultData.ToArray();

        Tap("Hook1", "Hook0", "Hook1", "Hook3", "Hook4", "Hook2", "Hook5", "Hook1");
        Assert.True(Visitor.MiniGame.IsUnlock("C2_L12_1"));

        // Once solved the lanterns still light each other, so every arrangement can be tried on the real board.
        var lit = new List<int[]>();
        foreach (var hooks in Arrangements(board.items.Count, board.points.Count))
        {
            for (var i = 0; i < hooks.Length; i++) board.MoveItem(i, hooks[i], false);
            board.RefreshValue();
            if (board.CanUnlock()) lit.Add(hooks);
        }

        // Moon, star, boat and bird.
        Assert.Equal([[0, 3, 2, 1]], lit);
        // A move shifts one lantern, or swaps two: from the start, every lantern has to move.
        Assert.Equal(4, start.Zip(lit[0]).Count(pair => pair.First != pair.Second));
    }

    private static IEnumerable<int[]> Arrangements(int lanterns, int hooks) =>
        lanterns == 0 ? [[]] : Arrangements(lanterns - 1, hooks).SelectMany(start =>
            Enumerable.Range(0, hooks).Where(hook => !start.Contains(hook)).Select(hook => (int[])[.. start, hook]));
}
