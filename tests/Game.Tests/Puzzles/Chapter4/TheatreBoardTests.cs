/*
 * Proves that three of the theatre's boards can be finished, by searching or calculating over the
 * real scenes as well as by playing the known answers. The footlights are solved as linear
 * equations over two values, the set model by visiting every arrangement its slides can reach, and
 * the strings by counting crossings. Arrangement and Arrange turn the set model's blocks into text
 * and back, so that the search can store a state and return to it. Open must run first in each
 * test, as it launches the game and brings up the close-up.
 */
namespace QuarnNew.Tests;

/// <summary>
/// The boards of the theatre's first cards, played on the real close-ups: each can be finished from its start, is not
/// finished there nor one move away, and opens on the answer its clue gives.
/// </summary>
public class TheatreBoardTests : GameTest
{
    [Fact]
    public void TheFootlightsHaveOneAnswerFromAnyStart_AndItIsTheCueCardsThree()
    {
        Open("c4_stage", "Footlights");
        var lights = Stage.FindComponents<C4_L01_2_Item>().OrderBy(light => light.SceneObject.Name).ToArray();
        Assert.Equal(11, lights.Length);
        Assert.DoesNotContain(lights, light => light.IsOn);

        // What each press flips, found by pressing it and pressing it again
        var flips = new bool[lights.Length, lights.Length];
        // Rows are lights and columns are presses. The second press undoes the first, so each
        // column is measured from all lights off; the check after the loop confirms that nothing
        // was left on.
        for (var press = 0; press < lights.Length; press++)
        {
            Click(lights[press]);
            for (var light = 0; light < lights.Length; light++) flips[light, press] = lights[light].IsOn;
            Click(lights[press]);
        }

        Assert.DoesNotContain(lights, light => light.IsOn);
        // All lights start off and all must end on, so every light has to be flipped an odd number
        // of times.
        var presses = SolveOverTwo(flips, Array.ConvertAll(lights, _ => true));
        Assert.NotNull(presses);
        Assert.Equal("Float0 Float5 Hood2", string.Join(' ', lights.Where((_, i) => presses[i]).Select(light => light.SceneObject.Name)));

        // The presses are made in another order than the list above, as only which lights are
        // pressed matters, not when.
        Click("Float0");
        Click("Hood2");
        Assert.False(Visitor.MiniGame.IsUnlock("C4_L01_2"));
        Click("Float5");
        Assert.True(Visitor.MiniGame.IsUnlock("C4_L01_2"));
    }

    [Fact]
    public void EveryArrangementOfTheSetModelCanStillReachItsOutlines()
    {
        Open("c4_paint", "SetModel");
        var game = Find<C4_L05_1>("SetModelCloseUp/Game");
        var items = game.items;
        var start = Arrangement(items);
        Assert.False(game.CanUnlock());

        // Every pencil outline shows at the start: no piece stands on any of them
        var outlined = new HashSet<(int, int)>();
        var covered = new HashSet<(int, int)>();
        foreach (var item in items)
        {
            // Cover calls back once for each cell the piece would fill with its corner at the
            // given place, here its first target.
            item.Cover(item.correctPos[0], (x, y) => outlined.Add((x, y)));
            item.Cover(new Location(item.Col, item.Row), (x, y) => covered.Add((x, y)));
        }

        Assert.Empty(outlined.Intersect(covered));

        // Every arrangement the slides can reach, and the slides between them
        var next = new Dictionary<string, List<string>>();
        // A breadth-first search from the start. The keys of next are the arrangements already
        // seen, and each value lists those one slide away.
        var queue = new Queue<string>([start]);
        next[start] = [];
        while (queue.TryDequeue(out var arrangement))
        {
            foreach (var (item, direction) in items.SelectMany(item => Enum.GetValues<EDirection>().Select(d => (item, d))))
            {
                // The attempt before this one moved a piece, so the board is put back before each
                // slide is tried.
                Arrange(game, arrangement);
                var from = new Location(item.Col, item.Row);
                var to = direction switch
                {
                    EDirection.Up => item.GetMoveUpPos(from),
                    EDirection.Right => item.GetMoveRightPos(from),
                    EDirection.Down => item.GetMoveDownPos(from),
                    _ => item.GetMoveLeftPos(from),
                };
                // A blocked piece gets its own place back, which is no slide.
                if (to == from) continue;
                item.SetPosition(to.y, to.x, smoothMove: false);
                var reached = Arrangement(items);
                // The slide is recorded even when it leads to a known arrangement, because the
                // walk back from the answer needs every link. Only new arrangements are queued.
                next[arrangement].Add(reached);
                if (next.TryAdd(reached, [])) queue.Enqueue(reached);
            }
        }

        Assert.Equal(1084, next.Count);
        // CanUnlock judges the board as it stands, so each arrangement is laid out before asking.
        var solved = next.Keys.Where(arrangement => { Arrange(game, arrangement); return game.CanUnlock(); }).ToHashSet();
        Assert.Single(solved);
        Assert.DoesNotContain(next[start], solved.Contains);

        // Walking back from the answer reaches every arrangement: none is a dead end
        var finishes = new HashSet<string>(solved);
        // Each pass adds arrangements with a slide into the finishing set, and the loop ends after
        // a pass that adds none. Because grew is only assigned when an entry is new, a later entry
        // cannot set it back to false.
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var (arrangement, ways) in next)
            {
                if (!finishes.Contains(arrangement) && ways.Any(finishes.Contains)) grew = finishes.Add(arrangement);
            }
        }

        Assert.Equal(next.Count, finishes.Count);
    }

    [Fact]
    public void TheSetModelOpensOnTheWalkthroughsEightSlides()
    {
        Open("c4_paint", "SetModel");
        var game = Find<C4_L05_1>("SetModelCloseUp/Game");
        (string Item, EDirection Way)[] slides =
        [
            ("House", EDirection.Left), ("House", EDirection.Down), ("LampPost", EDirection.Up), ("LampPost", EDirection.Left),
            ("House", EDirection.Up), ("Tree", EDirection.Down), ("Tree", EDirection.Right), ("House", EDirection.Down),
        ];
        foreach (var (item, way) in slides)
        {
            // Checked before each slide, so the board must stay locked through the first seven and
            // open only on the eighth. TryMove must also succeed each time, so a blocked step
            // fails at once.
            Assert.False(Visitor.MiniGame.IsUnlock("C4_L05_1"));
            Assert.True(Array.Find(game.items, block => block.SceneObject.Name == item)!.TryMove(way));
            Advance(1);
        }

        Assert.True(Visitor.MiniGame.IsUnlock("C4_L05_1"));
    }

    [Fact]
    public void TheStringsStartTangledPastAnyOneDrag_AndTheWalkthroughsRingIsFree()
    {
        Open("c4_bridge", "Tangle");
        var game = Find<C4_L04_3>("StringsCloseUp/Game");
        var lines = game.lines;
        Assert.Equal((8, 14), (game.points.Length, lines.Length));
        Assert.Equal(21, Crossings(lines, _ => true));
        Assert.False(game.CanUnlock());

        // A drag moves one bead, and so only the strings that end on it: the others must already cross
        foreach (var bead in game.points)
        {
            // If strings that do not end on this bead already cross, moving it alone cannot free
            // the board.
            Assert.True(Crossings(lines, line => line.point0 != bead && line.point1 != bead) > 0, bead.SceneObject.Name);
        }

        (float X, float Y)[] ring = [(-2.2f, 0), (-1.1f, 1.91f), (1.1f, 1.91f), (2.2f, 0), (1.1f, -1.91f), (-1.1f, -1.91f), (-0.8f, 0), (0.8f, 0)];
        // Six beads go on a circle of radius about 2.2 and two inside it, in the order of
        // game.points. They are placed directly, without drags, so CanUnlock is asked instead of
        // the saved unlock.
        for (var i = 0; i < ring.Length; i++) game.points[i].Transform.LocalPosition = new Vector3(ring[i].X, ring[i].Y, 0);
        Assert.Equal(0, Crossings(lines, _ => true));
        Assert.True(game.CanUnlock());
    }

    private static int Crossings(C4_L04_3_Line[] lines, Func<C4_L04_3_Line, bool> counted)
    {
        var crossings = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            for (var j = i + 1; j < lines.Length; j++)
            {
                var (one, other) = (lines[i], lines[j]);
                if (!counted(one) || !counted(other)) continue;
                // Strings that share a bead meet there, and SegmentsIntersect counts touching ends
                // as meeting, so these pairs must be left out.
                if (one.point0 == other.point0 || one.point0 == other.point1 || one.point1 == other.point0 || one.point1 == other.point1) continue;
                if (C4_L04_3.SegmentsIntersect(At(one.point0!), At(one.point1!), At(other.point0!), At(other.point1!))) crossings++;
            }
        }

        return crossings;
    }

    private static Vector2 At(C4_L04_3_Point point) => point.Transform.Position.XY;

    /// <summary>
    /// Gives one column and row pair for each piece in the order of items, such as "0,2 3,1".
    /// Arrange relies on that same order and format.
    /// </summary>
    private static string Arrangement(C4_L05_1_Item[] items) => string.Join(' ', items.Select(item => $"{item.Col},{item.Row}"));

    private static void Arrange(C4_L05_1 game, string arrangement)
    {
        // Every cell is cleared before any piece is placed; otherwise cells covered by the
        // previous arrangement would go on blocking slides.
        for (var x = 0; x < game.grid.ColNum; x++)
        {
            for (var y = 0; y < game.grid.RowNum; y++) game.UnsetBlock(x, y);
        }

        var corners = arrangement.Split(' ');
        for (var i = 0; i < game.items.Length; i++)
        {
            var corner = corners[i].Split(',');
            var item = game.items[i];
            // SetPosition takes the row first, while the text holds the column first. It must run
            // before Cover, which reads the new column and row.
            item.SetPosition(int.Parse(corner[1]), int.Parse(corner[0]), smoothMove: false);
            item.Cover(new Location(item.Col, item.Row), game.SetBlock);
        }
    }

    /// <summary>The one set of presses that flips every light, or null; it fails the test where another set would also do.</summary>
    private static bool[]? SolveOverTwo(bool[,] flips, bool[] wanted)
    {
        var (rows, columns) = (flips.GetLength(0), flips.GetLength(1));
        // The extra last column holds the wanted result and goes through the same row steps as the
        // flips.
        var matrix = new bool[rows, columns + 1];
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++) matrix[r, c] = flips[r, c];
            matrix[r, columns] = wanted[r];
        }

        var pivotRow = 0;
        var pivots = new int[columns];
        for (var c = 0; c < columns; c++)
        {
            // Looks for a row, not yet used as a pivot, in which this press flips the light.
            // Finding none gives -1 and fails the test.
            var found = Enumerable.Range(pivotRow, rows - pivotRow).FirstOrDefault(r => matrix[r, c], -1);
            Assert.True(found >= 0, $"Press {c} is not independent of the others, so some starts have no answer or two.");
            for (var k = 0; k <= columns; k++) (matrix[pivotRow, k], matrix[found, k]) = (matrix[found, k], matrix[pivotRow, k]);
            for (var r = 0; r < rows; r++)
            {
                // The column is cleared above the pivot as well as below, so no back substitution
                // is needed. With flips 11 and 01 and both lights wanted, the first row ends as 10
                // with result 0 and the second as 01 with result 1: press only the second.
                if (r == pivotRow || !matrix[r, c]) continue;
                for (var k = 0; k <= columns; k++) matrix[r, k] ^= matrix[pivotRow, k];
            }

            pivots[c] = pivotRow++;
        }

        return Array.ConvertAll(pivots, row => matrix[row, columns]);
    }

    private void Open(string card, string entry)
    {
        Launch();
        EnterCard(card);
        Click(entry);
        Advance(1);
    }
}
