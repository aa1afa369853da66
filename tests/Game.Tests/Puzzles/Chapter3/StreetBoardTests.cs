/*
 * Models the two-ball maze in a few pure functions and checks the model against the real tray.
 * Tilt moves both balls one turn over the tiles of the loaded board, and the search runs it from
 * the start position to find the shortest way to the cups. The known answer is then replayed
 * twice, once through Tilt and once with real swipes. The arrow test compares single tilts in the
 * same way, so a change in how balls roll must be made in Tilt too.
 */
namespace QuarnNew.Tests;

/// <summary>The boy's tilt maze, as written in its close-up, searched over every position both balls can reach.</summary>
public class StreetBoardTests : Chapter3Test
{
    private static readonly ZunDirection[] Answer =
        [ZunDirection.right, ZunDirection.up, ZunDirection.left, ZunDirection.up, ZunDirection.right, ZunDirection.down, ZunDirection.left];

    [Fact]
    public void TheBallsReachTheirCupsTogetherInSevenTiltsAndNoFewer()
    {
        var maze = OpenMaze();
        var start = (maze.firstItem.CurrentPoint, maze.secondItem.CurrentPoint);
        var goal = (maze.firstItemCorrectPoint, maze.secondItemCorrectPoint);
        // The answer uses all four directions, so its distinct values are the full set of moves.
        // The search accepts a null for an impossible move, but Tilt returns a position even when
        // neither ball can roll.
        var moves = Array.ConvertAll(Answer.Distinct().ToArray(), direction =>
            (Func<(ZunPoint2, ZunPoint2), (ZunPoint2, ZunPoint2)?>)(balls => Tilt(maze.list, balls, direction)));

        var reached = BoardSearch.Distances(start, moves);
        // Distances are counted in tilts, so 7 as the shortest distance means that no shorter
        // answer exists.
        Assert.Equal(7, reached[goal]);
        Assert.Equal(goal, Answer.Aggregate(start, (balls, direction) => Tilt(maze.list, balls, direction)));

        foreach (var direction in Answer) Swipe("MazeCloseUp/Game/Tray", direction);
        Assert.True(Visitor.MiniGame.IsUnlock("C3_L02_2"));
    }

    [Fact]
    public void EachArrowTiltsTheTrayItsWayAsASwipeDoes_AndTheThumbSetsBothBallsBack()
    {
        var maze = OpenMaze();
        var start = (maze.firstItem.CurrentPoint, maze.secondItem.CurrentPoint);
        Swipe("MazeCloseUp/Game/Tray", ZunDirection.right);
        var swiped = (maze.firstItem.CurrentPoint, maze.secondItem.CurrentPoint);
        Assert.NotEqual(start, swiped);
        Tap("MazeCloseUp/Game/Thumb");
        Assert.Equal(start, (maze.firstItem.CurrentPoint, maze.secondItem.CurrentPoint));

        foreach (var (arrow, direction) in new[] { ("Right", ZunDirection.right), ("Up", ZunDirection.up), ("Left", ZunDirection.left), ("Down", ZunDirection.down) })
        {
            // The expected result starts from wherever the last arrow left the balls, so the four
            // checks form one run.
            var before = (maze.firstItem.CurrentPoint, maze.secondItem.CurrentPoint);
            Tap($"MazeCloseUp/Game/Tilt{arrow}");
            Advance(0.6f);
            Assert.Equal(Tilt(maze.list, before, direction), (maze.firstItem.CurrentPoint, maze.secondItem.CurrentPoint));
        }

        // Ending away from the start shows that the arrows did move a ball.
        Assert.NotEqual(start, (maze.firstItem.CurrentPoint, maze.secondItem.CurrentPoint));
    }

    private C3_L02_2 OpenMaze()
    {
        Launch();
        EnterCard("c3_street");
        Tap("Toy");
        return Find<C3_L02_2>("MazeCloseUp/Game");
    }

    // The ball further along the tilt rolls first, so that the other stops against it.
    private static (ZunPoint2, ZunPoint2) Tilt(C3_L02_2_PathList board, (ZunPoint2 First, ZunPoint2 Second) balls, ZunDirection direction)
    {
        var step = Step(direction);
        // On a tilt right with the balls at x 1 and 3, the second leads. On a tie they lie on
        // different lines and cannot meet, so the order makes no difference.
        var secondLeads = Along(balls.Second, step) > Along(balls.First, step);
        var (lead, follow) = secondLeads ? (balls.Second, balls.First) : (balls.First, balls.Second);
        lead = Roll(board, lead, follow, step);
        // The follower rolls against the leader's new place: with the leader stopped at 4 it ends
        // at 3.
        follow = Roll(board, follow, lead, step);
        return secondLeads ? (follow, lead) : (lead, follow);
    }

    private static ZunPoint2 Roll(C3_L02_2_PathList board, ZunPoint2 from, ZunPoint2 other, (int X, int Y) step)
    {
        // A ball stops before a point without a tile or before the other ball. If the first step
        // is blocked it stays where it is.
        for (var next = Next(from, step); board.GetSceneObject(next) is not null && next != other; next = Next(next, step)) from = next;
        return from;
    }

    /// <summary>
    /// The sign of the step makes larger mean further along. On a tilt up, row 2 gives -2 and row 5
    /// gives -5, so row 2 leads.
    /// </summary>
    private static float Along(ZunPoint2 point, (int X, int Y) step) => point.x * step.X + point.y * step.Y;

    private static ZunPoint2 Next(ZunPoint2 point, (int X, int Y) step) => new(point.IntX + step.X, point.IntY + step.Y);

    // Rows grow downwards, so a tilt up goes to the row above.
    private static (int X, int Y) Step(ZunDirection direction) => direction switch
    {
        ZunDirection.left => (-1, 0),
        ZunDirection.right => (1, 0),
        ZunDirection.up => (0, -1),
        _ => (0, 1),
    };
}
