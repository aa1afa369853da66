namespace QuarnNew.Tests;

// The supper table has no way back: every seating the figures can reach must still lead to their plates.
public class FoyerBoardTests : GameTest
{
    [Fact]
    public void EverySeatingTheFiguresCanReachCanStillBeFinished()
    {
        Launch();
        EnterCard("c4_foyer");
        var table = Find<C4_L09_2>("SupperCloseUp/Game");
        var links = table.slots.Select(slot => slot.slots.Select(link => table.slots.IndexOf(link)).ToArray()).ToArray();
        var goal = string.Join(",", table.correctValue);

        var fromStart = Reach([.. table.defaultValue], links);
        Assert.Equal(168, fromStart.Count);
        Assert.Equal(10, fromStart[goal]);
        Assert.All(fromStart.Keys, seating => Assert.Contains(goal, Reach(Parse(seating), links).Keys));

        // The walkthrough's taps: fox, owl, fox, owl, fox, fish, owl, fish, owl, fish.
        var seated = table.defaultValue.ToArray();
        foreach (var figure in new[] { 0, 1, 0, 1, 0, 2, 1, 2, 1, 2 }) seated = Tap(seated, figure, links);
        Assert.Equal(goal, string.Join(",", seated));
    }

    // A tapped figure takes the first free place its own links to; with none free it stays.
    private static int[] Tap(int[] seating, int figure, int[][] links)
    {
        var next = links[seating[figure]].FirstOrDefault(place => !seating.Contains(place), -1);
        if (next < 0) return seating;
        var moved = seating.ToArray();
        moved[figure] = next;
        return moved;
    }

    // Every seating reachable from this one, with the fewest taps to each.
    private static Dictionary<string, int> Reach(int[] start, int[][] links)
    {
        var taps = new Dictionary<string, int> { [string.Join(",", start)] = 0 };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var seating))
        {
            for (var figure = 0; figure < seating.Length; figure++)
            {
                var next = Tap(seating, figure, links);
                if (taps.TryAdd(string.Join(",", next), taps[string.Join(",", seating)] + 1)) queue.Enqueue(next);
            }
        }

        return taps;
    }

    private static int[] Parse(string seating) => [.. seating.Split(',').Select(int.Parse)];
}
