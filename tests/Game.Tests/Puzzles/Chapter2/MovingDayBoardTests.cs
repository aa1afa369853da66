/*
 * Loads each board from its real card, copies its data into plain arrays and searches those
 * without playing the board. Pack, Flow and Sew are depth-first searches that write every full
 * answer as a string, so comparing the list with a single string proves that answer to be the only
 * one. Reels goes breadth-first instead, because its trays are asked for the fewest taps and for
 * dead ends. The searches repeat the boards' rules in their own code, so a change to a rule has to
 * be made here too.
 */
namespace QuarnNew.Tests;

/// <summary>
/// The boards of the first half of Moving Day, read from the game's own cards and searched through: each can be solved, none
/// starts solved or one move away, and the answer that its clue gives is one, and for most the only one.
/// </summary>
public class MovingDayBoardTests : GameTest
{
    [Fact]
    public void TheTeaChestPacksOnlyAsTheStrawRemembers()
    {
        var chest = OnCard<C2_L01_2>("c2_quay");
        // A piece's own cell, (0, 0), is put in front of its parts, which are offsets from it. An
        // answer then lists where that cell lies for each piece, in the order of the items.
        var parts = chest.items.Select(item => new[] { new Int2(0, 0) }.Concat(item.parts).ToArray()).ToList();
        var answers = new List<string>();
        Pack(new bool[chest.height, chest.width], parts, 0, [], answers);

        // Bread tin top left, the teapot below it, the iron beside the teapot, the bottle top right.
        Assert.Equal(["0,0 0,1 1,1 3,0"], answers);
        Assert.True(parts.Count > 1, "a single piece would be one move from packed");
    }

    [Fact]
    public void TheWaterHasOneWayRoundTheManifoldAndItIsTheArrows()
    {
        var manifold = OnCard<C2_L04_1>("c2_cellar");
        var valves = manifold.instancePrefab.GetComponentsInChildren<C2_L04_1_Item>(includeInactive: true).ToList();
        var counts = manifold.defaultItemData.Select(record => record.number).ToArray();
        // Without an active record this is -1, and the search fails at its first look at the
        // pipes. The same goes for a link whose target is not among the valves.
        var start = Array.FindIndex(manifold.defaultItemData, record => record.isActive);
        var pipes = valves.Select(valve => valve.links.Select(link => valves.IndexOf(link.target)).ToArray()).ToArray();
        // The win is judged as the water leaves a valve, so the last one needs a pipe out too.
        Assert.All(pipes, outs => Assert.NotEmpty(outs));

        var routes = new List<string>();
        Flow(start, counts, pipes, [start], routes);
        // The start is not counted as a visit. The eight visits after it use up the counts: two
        // each for valves 5, 2 and 4, and one each for 1 and 3.
        Assert.Equal(["0 5 2 4 1 5 2 4 3"], routes);
        Assert.True(counts.Sum() > 1, "one pipe from the start would fill it");
    }

    [Fact]
    public void TheSewingBoxTraysComeHomeByTheLidsWayAndFromAnywhere()
    {
        var box = OnCard<C2_L06_1>("c2_bedroom");
        var upper = box.containers[0];
        var lower = box.containers[1];

        // The taps that the lid's picture leads to, from a fresh opening.
        Assert.True(Reels.Solves(upper, [0, 0, 0, 2, 1, 1]));
        Assert.True(Reels.Solves(lower, [0, 0, 1, 1]));
        foreach (var tray in box.containers)
        {
            var (shortest, everyStateSolves) = Reels.Search(tray);
            // A tray that can never be solved gives -1, so this check catches that too.
            Assert.True(shortest > 1, "a tray is solved or one tap away at the start");
            Assert.True(everyStateSolves, "some tray can be turned where it cannot come home");
        }

        // The lid's ways have six taps and four, so these two checks also show that no shorter way
        // exists.
        Assert.Equal(6, Reels.Search(upper).Shortest);
        Assert.Equal(4, Reels.Search(lower).Shortest);
    }

    [Fact]
    public void TheSamplerFillsOnlyAsTheQuiltIsWorked()
    {
        var sampler = OnCard<C2_L06_2>("c2_bedroom");
        var (columns, rows) = (sampler.list.hCount, sampler.list.vCount);
        var open = new bool[columns, rows];
        // Cells are stored row by row, and those beyond the end of a short state array count as
        // closed.
        for (var i = 0; i < columns * rows; i++) open[i % columns, i / columns] = i < sampler.list.state.Length && sampler.list.state[i];
        var sources = sampler.originalNodeInfos.Select(info => (info.originalX, info.originalY)).ToList();

        var fills = new List<string>();
        Sew(open, sources, 0, new List<(int, int)>[sources.Count], fills);
        Assert.Equal([
            "3,1 3,2 2,2 2,3 | 3,0 4,0 4,1 4,2 4,3 | 0,1 0,0 1,0 2,0 2,1 1,1 1,2 0,2 0,3",
        ], fills);
    }

    /// <summary>
    /// Starts the game and enters the card, then looks for the board among inactive objects too,
    /// since a close-up may not be open yet. A missing board throws with the card's name.
    /// </summary>
    private T OnCard<T>(string card) where T : class
    {
        Launch();
        EnterCard(card);
        return Stage.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException($"{card} has no {typeof(T).Name}");
    }

    /// <summary>
    /// Tries the piece at every place where all its cells are inside the box and free, marks them,
    /// goes on to the next piece and clears them again. The cells must be cleared after each try,
    /// as every branch shares the one box. With all pieces placed, the packing counts only if no
    /// cell is left empty.
    /// </summary>
    private static void Pack(bool[,] box, List<Int2[]> pieces, int next, List<string> placed, List<string> answers)
    {
        if (next == pieces.Count)
        {
            if (box.Cast<bool>().All(taken => taken)) answers.Add(string.Join(" ", placed));
            return;
        }

        for (var y = 0; y < box.GetLength(1); y++)
            for (var x = 0; x < box.GetLength(0); x++)
            {
                var cells = pieces[next].Select(part => (X: x + part.X, Y: y + part.Y)).ToList();
                if (!cells.All(cell => cell.X >= 0 && cell.Y >= 0 && cell.X < box.GetLength(0) && cell.Y < box.GetLength(1) && !box[cell.X, cell.Y]))
                    continue;
                foreach (var cell in cells) box[cell.X, cell.Y] = true;
                Pack(box, pieces, next + 1, [.. placed, $"{x},{y}"], answers);
                foreach (var cell in cells) box[cell.X, cell.Y] = false;
            }
    }

    /// <summary>
    /// Entering a valve spends one of its visits, which is given back once that branch is done, so
    /// counts is the same after the call as before. A route is recorded when nothing is left to
    /// spend, and the loop then finds nowhere to go. Each step uses up a visit, so loops in the
    /// pipes cannot run for ever.
    /// </summary>
    private static void Flow(int at, int[] counts, int[][] pipes, List<int> route, List<string> routes)
    {
        if (counts.All(count => count < 1)) routes.Add(string.Join(" ", route));
        foreach (var to in pipes[at])
        {
            if (counts[to] < 1) continue;
            counts[to]--;
            Flow(to, counts, pipes, [.. route, to], routes);
            counts[to]++;
        }
    }

    private static void Sew(bool[,] open, List<(int X, int Y)> sources, int line, List<(int X, int Y)>[] lines, List<string> fills)
    {
        var (columns, rows) = (open.GetLength(0), open.GetLength(1));
        if (line == sources.Count)
        {
            // Lines never share a cell and only grow into open ones, so equal totals mean that the
            // grid is covered. In the sampler that is 4 + 5 + 9 = 18 cells.
            var sewn = lines.Sum(each => each.Count);
            if (sewn == open.Cast<bool>().Count(cell => cell))
                fills.Add(string.Join(" | ", lines.Select(each => string.Join(" ", each.Select(cell => $"{cell.X},{cell.Y}")))));
            return;
        }

        // A line may not enter the cells of the lines before it, nor the sources of those still to
        // come. Its own source is taken out again, as the line starts there.
        var taken = new HashSet<(int, int)>(lines.Take(line).SelectMany(each => each));
        foreach (var source in sources.Skip(line)) taken.Add(source);
        taken.Remove(sources[line]);

        // Each call first takes the line as finished at this length and lays the lines after it,
        // then tries one more cell in each of the four directions. A line may therefore end
        // anywhere, even on its source. Each longer path is a new list, so the branches do not
        // disturb each other.
        void Grow(List<(int X, int Y)> path)
        {
            lines[line] = path;
            Sew(open, sources, line + 1, lines, fills);
            var head = path[^1];
            foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                var cell = (X: head.X + dx, Y: head.Y + dy);
                if (cell.X < 0 || cell.Y < 0 || cell.X >= columns || cell.Y >= rows || !open[cell.X, cell.Y]) continue;
                if (taken.Contains(cell) || path.Contains(cell)) continue;
                Grow([.. path, cell]);
            }
        }

        Grow([sources[line]]);
    }

    /// <summary>A tray of reels played by the rule of its container, from a fresh opening: every reel rolling forward.</summary>
    private static class Reels
    {
        public static bool Solves(C2_L06_1_SlotContainer tray, int[] taps)
        {
            var state = Start(tray);
            foreach (var reel in taps) state = Tap(state, reel, tray.slots.Count);
            return Home(state, tray);
        }

        /// <summary>
        /// Visits every state that taps can reach, nearest first, so the first home state taken
        /// from the queue gives the fewest taps. The search does not stop there, because each state
        /// found is then checked for a way home of its own. Shortest stays -1 if no home state is
        /// reached.
        /// </summary>
        public static (int Shortest, bool EveryStateSolves) Search(C2_L06_1_SlotContainer tray)
        {
            var start = Start(tray);
            var depth = new Dictionary<string, int> { [Key(start)] = 0 };
            var states = new Dictionary<string, (int[], bool[])> { [Key(start)] = start };
            var queue = new Queue<(int[], bool[])>([start]);
            var shortest = -1;
            while (queue.TryDequeue(out var state))
            {
                if (shortest < 0 && Home(state, tray)) shortest = depth[Key(state)];
                for (var reel = 0; reel < state.Item1.Length; reel++)
                {
                    var next = Tap(state, reel, tray.slots.Count);
                    // Only the first visit to a state is kept, and in this order that is also its
                    // smallest depth.
                    if (!depth.TryAdd(Key(next), depth[Key(state)] + 1)) continue;
                    states[Key(next)] = next;
                    queue.Enqueue(next);
                }
            }

            return (shortest, states.Values.All(state => CanComeHome(state, tray)));
        }

        private static bool CanComeHome((int[], bool[]) from, C2_L06_1_SlotContainer tray)
        {
            var seen = new HashSet<string> { Key(from) };
            var queue = new Queue<(int[], bool[])>([from]);
            while (queue.TryDequeue(out var state))
            {
                if (Home(state, tray)) return true;
                for (var reel = 0; reel < state.Item1.Length; reel++)
                {
                    var next = Tap(state, reel, tray.slots.Count);
                    if (seen.Add(Key(next))) queue.Enqueue(next);
                }
            }

            return false;
        }

        private static (int[], bool[]) Start(C2_L06_1_SlotContainer tray) =>
            ([.. tray.defaultSlotIndex], new bool[tray.defaultSlotIndex.Count]);

        // As the container does it: a reel never blocks itself, and a taken socket turns it back for good.
        private static (int[], bool[]) Tap((int[] At, bool[] Back) state, int reel, int sockets)
        {
            // The arrays are copied because the old state is still needed for the other reels and
            // for the final check.
            int[] at = [.. state.At];
            bool[] back = [.. state.Back];
            var from = at[reel];
            // -1 matches no socket, so the reel's own place does not count as taken.
            at[reel] = -1;
            // The remainder of a negative number is negative in C#, so the sockets are added
            // before a second remainder: with 6 sockets, one back from 0 is -1, then 5.
            var to = ((from + (back[reel] ? -1 : 1)) % sockets + sockets) % sockets;
            if (at.Contains(to))
            {
                // A reel at 2 that finds 3 taken goes to 1 instead, and its later taps carry on
                // backwards until a taken socket turns it again.
                back[reel] = !back[reel];
                to = ((from + (back[reel] ? -1 : 1)) % sockets + sockets) % sockets;
            }

            at[reel] = to;
            return (at, back);
        }

        /// <summary>
        /// Only the sockets matter; a reel may come home rolling either way.
        /// </summary>
        private static bool Home((int[] At, bool[] Back) state, C2_L06_1_SlotContainer tray) => state.At.SequenceEqual(tray.correctSlotIndex);

        /// <summary>
        /// Arrays compare by reference, so states are told apart by this text. The directions
        /// belong in it, as the same sockets with another direction lead to different taps.
        /// </summary>
        private static string Key((int[] At, bool[] Back) state) => $"{string.Join(",", state.At)}/{string.Join(",", state.Back)}";
    }
}
