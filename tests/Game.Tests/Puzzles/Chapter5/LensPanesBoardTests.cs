/*
 * Searches the lens frame's placings with a small model of its rule and checks that model against
 * the real frame. Swipe is the model: it turns one placing into the next, with Cell telling which
 * sockets are open. Explore applies it to every placing reached from the start and gives a graph,
 * on which the first test looks for dead ends and Distance for the shortest solution. The second
 * test sends the same swipes to the frame and to the model, so the search can be relied on only
 * while both tests pass.
 */
namespace QuarnNew.Tests;

/// <summary>
/// The watch room's lens frame has no reset, so every placing of its loose panes that a player can reach must still lead to
/// the lens being whole. The board and the panes' first sockets are read from the card itself.
/// </summary>
public class LensPanesBoardTests : GameTest
{
    private static readonly HexagonFlatTopDirection[] Ways = Enum.GetValues<HexagonFlatTopDirection>();

    // What a swipe that way does to a socket, as the frame's grid steps: up and down a column, or to the next column.
    private static readonly (int X, int Y)[] Offsets = [(0, -1), (0, 1), (-1, 0), (-1, 1), (1, -1), (1, 0)];

    [Fact]
    public void FromEveryReachablePlacingTheLensCanStillBeMadeWhole_AndTheClueSolvesIt()
    {
        var frame = OpenFrame();
        var start = Start(frame);
        // In next, entry i of a placing belongs to Ways[i].
        var (next, placings) = Explore(frame, start);

        // No two panes may end a swipe in one socket.
        Assert.All(placings.Values, placing => Assert.Equal(placing.Length, placing.Distinct().Count()));
        var finishing = placings.Keys.Where(key => IsWhole(frame, placings[key])).ToHashSet();
        // Works backwards from the whole placings: each round adds those with a swipe that leads
        // into the set, until a round finds none. ToList fixes the round's finds before UnionWith
        // changes the set that the query reads.
        while (placings.Keys.Where(key => !finishing.Contains(key) && next[key].Any(finishing.Contains)).ToList() is [_, ..] more)
            finishing.UnionWith(more);
        // A placing left over here would be one from which the player could no longer finish.
        Assert.Empty(placings.Keys.Except(finishing));

        Assert.False(IsWhole(frame, start));
        Assert.DoesNotContain(Ways, way => IsWhole(frame, Swipe(frame, start, way)));
        // Nine is also the length of Clue, so the clue is a shortest solution.
        Assert.Equal(9, Distance(frame, next, placings, start));
        Assert.True(IsWhole(frame, Walk(frame, start, Clue)));
    }

    [Fact]
    public void TheFrameMovesItsPanesAsTheSearchDoes()
    {
        var frame = OpenFrame();
        var placing = Start(frame);
        // The fixed seed gives the same swipes at each run, so a failure can be repeated.
        var random = new Random(5);
        for (var swipe = 0; swipe < 60 && !IsWhole(frame, placing); swipe++)
        {
            var way = Ways[random.Next(Ways.Length)];
            frame.OnDirectionTrigger(way);
            placing = Swipe(frame, placing, way);
            // Compares pane by pane and not as a set, since the order in which panes move is part
            // of the rule.
            Assert.Equal(placing, frame.handles.Select(pane => (pane.Index.IntX, pane.Index.IntY)).ToArray());
        }

        Assert.False(frame.IsUnlock());
        foreach (var way in Clue) frame.OnDirectionTrigger(way);
        // The clue begins here where the random swipes left the panes, not at the start, so the
        // model says whether it should open the frame.
        Assert.Equal(IsWhole(frame, Walk(frame, placing, Clue)), frame.IsUnlock());
    }

    private static readonly HexagonFlatTopDirection[] Clue =
    [
        HexagonFlatTopDirection.RightBottom, HexagonFlatTopDirection.Bottom, HexagonFlatTopDirection.RightBottom,
        HexagonFlatTopDirection.RightTop, HexagonFlatTopDirection.Top, HexagonFlatTopDirection.LeftTop,
        HexagonFlatTopDirection.LeftTop, HexagonFlatTopDirection.Top, HexagonFlatTopDirection.Bottom,
    ];

    private C5_L06_3 OpenFrame()
    {
        Launch();
        EnterCard("c5_watch");
        // With C5_Glazed unlocked the Socket goes away, and LensFrame is clicked only once it has
        // gone.
        Visitor.MiniGame.TryUnlock("C5_Glazed");
        StepUntil(() => !IsShown("Socket"));
        Click("LensFrame");
        StepUntil(() => IsShown("LensPanesCloseUp/Game"));
        return Find<C5_L06_3>("LensPanesCloseUp/Game");
    }

    /// <summary>
    /// Keeps the order of the panes, which Swipe depends on.
    /// </summary>
    private static (int X, int Y)[] Start(C5_L06_3 frame) => [.. frame.defaultIndex.Select(cell => (cell.X, cell.Y))];

    /// <summary>
    /// Gives -1 for a cell off the grid and otherwise its createData value, where 0 or more is an
    /// open socket and more than 0 one that a pane must fill. The x check has to come before the
    /// lookup: with 5 columns, (5, 0) would give index 5, which is cell (0, 1).
    /// </summary>
    private static int Cell(C5_L06_3 frame, int x, int y)
    {
        var list = frame.list;
        var index = x + y * list.hCount;
        return x < 0 || y < 0 || x >= list.hCount || y >= list.vCount || index >= list.createData.Length ? -1 : list.createData[index];
    }

    private static bool IsWhole(C5_L06_3 frame, (int X, int Y)[] placing) => placing.All(pane => Cell(frame, pane.X, pane.Y) > 0);

    /// <summary>The panes in their order each step if the socket ahead is open and whoever holds it can step on.</summary>
    private static (int X, int Y)[] Swipe(C5_L06_3 frame, (int X, int Y)[] placing, HexagonFlatTopDirection way)
    {
        // Works on a copy, because Explore keeps the placing it passes in.
        var panes = ((int X, int Y)[])placing.Clone();
        // The enum's number is the index, so Offsets must stay in the enum's numeric order.
        var (dx, dy) = Offsets[(int)way];
        for (var i = 0; i < panes.Length; i++)
        {
            if (CanStep(i)) panes[i] = Ahead(panes[i]);
        }

        return panes;

        (int X, int Y) Ahead((int X, int Y) at) => Cell(frame, at.X + dx, at.Y + dy) >= 0 ? (at.X + dx, at.Y + dy) : at;

        // Looks along the row of panes ahead until one has a free socket or is blocked, but moves
        // none of them. With panes 0 and 1 at (1, 1) and (2, 1) and (3, 1) free, a swipe to
        // RightBottom first puts pane 0 on (2, 1), and pane 1 leaves that socket in its own turn.
        bool CanStep(int pane)
        {
            var ahead = Ahead(panes[pane]);
            if (ahead == panes[pane]) return false;
            var holder = Array.FindIndex(panes, other => other == ahead);
            return holder < 0 || CanStep(holder);
        }
    }

    private static (int X, int Y)[] Walk(C5_L06_3 frame, (int X, int Y)[] placing, IEnumerable<HexagonFlatTopDirection> ways) =>
        ways.Aggregate(placing, (at, way) => Swipe(frame, at, way));

    /// <summary>
    /// Arrays compare by reference, so placings are looked up by their text. Two panes that have
    /// changed places give a different key.
    /// </summary>
    private static string Key((int X, int Y)[] placing) => string.Join(' ', placing);

    /// <summary>Every placing that swipes reach from the start, by key, and the key of where each swipe from it leads.</summary>
    private static (Dictionary<string, string[]> Next, Dictionary<string, (int X, int Y)[]> Placings) Explore(
        C5_L06_3 frame, (int X, int Y)[] start)
    {
        var next = new Dictionary<string, string[]>();
        var placings = new Dictionary<string, (int X, int Y)[]> { [Key(start)] = start };
        var queue = new Queue<(int X, int Y)[]>([start]);
        while (queue.TryDequeue(out var placing))
        {
            var after = Array.ConvertAll(Ways, way => Swipe(frame, placing, way));
            next[Key(placing)] = Array.ConvertAll(after, Key);
            // TryAdd succeeds only the first time a placing is met, so each is queued once and the
            // search ends. A swipe that moves nothing leads back to a known key.
            foreach (var each in after.Where(each => placings.TryAdd(Key(each), each)))
                queue.Enqueue(each);
        }

        return (next, placings);
    }

    private static int Distance(C5_L06_3 frame, Dictionary<string, string[]> next, Dictionary<string, (int X, int Y)[]> placings,
        (int X, int Y)[] start)
    {
        // Breadth first, so the first whole placing taken from the queue is a nearest one; a whole
        // start gives 0, and -1 means none can be reached.
        var depth = new Dictionary<string, int> { [Key(start)] = 0 };
        var queue = new Queue<string>([Key(start)]);
        while (queue.TryDequeue(out var key))
        {
            if (IsWhole(frame, placings[key])) return depth[key];
            foreach (var each in next[key].Where(each => depth.TryAdd(each, depth[key] + 1)))
                queue.Enqueue(each);
        }

        return -1;
    }
}
