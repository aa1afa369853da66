namespace QuarnNew.Tests;

/// <summary>The attic hoist's board of plates and geared wheels, as authored, searched hop by hop.</summary>
public class HoistBoardTests : CloseUpTest
{
    private static readonly (int X, int Y)[] Route = [(1, 1), (0, 0), (0, 1), (0, 2), (1, 3), (2, 3), (3, 3), (4, 3)];

    [Fact]
    public void TheOnlyShortestWayToThePawlWaitsBesideTheFirstWheelAndTheCluesRouteWalksIt()
    {
        OpenCloseUp("HoistGears");
        var list = Find<C2_L07_2_List>("Board");
        var shortest = ShortestRoutes(list, start: (0, 0));

        Assert.Equal([Route], shortest);

        foreach (var (x, y) in Route) Tap($"{x + y * list.hCount} ({x}_{y})");
        Assert.True(Visitor.MiniGame.IsUnlock("C2_L07_2"));
    }

    [Fact]
    public void AFallFromAToothIsHeard()
    {
        OpenCloseUp("HoistGears");
        Click("1 (1_0)");
        Advance(0.3f);
        Assert.Contains(Mixer.Playing, playing => playing.Name == "GameFailure");
    }

    /// <summary>
    /// Every hop turns every wheel on by one point before she lands; a wheel holds her only on a safe point, so a state is
    /// her cell and the hops made, counted round the wheels' common period.
    /// </summary>
    private static List<(int X, int Y)[]> ShortestRoutes(C2_L07_2_List list, (int X, int Y) start)
    {
        var cells = new Dictionary<(int, int), C2_L07_2_ItemData>();
        for (var i = 0; i < list.itemData.Count; i++)
        {
            if (list.itemData[i] is { } data) cells[(i % list.hCount, i / list.hCount)] = data;
        }

        var period = cells.Values.Select(cell => cell.Points.Length).Where(n => n > 0).Aggregate(1, Lcm);
        var routes = new List<(int X, int Y)[]>();
        var frontier = new List<((int X, int Y) At, (int X, int Y)[] Path)> { (start, []) };
        var firstSeen = new Dictionary<((int, int), int), int> { [(start, 0)] = 0 };
        for (var hops = 1; routes.Count == 0 && frontier.Count > 0; hops++)
        {
            var next = new List<((int X, int Y), (int X, int Y)[])>();
            foreach (var (at, path) in frontier)
            {
                foreach (var (cell, data) in cells)
                {
                    if (!list.IsConnected(new ZunPoint2(at.X, at.Y), new ZunPoint2(cell.Item1, cell.Item2))) continue;
                    if (data.Points is { Length: > 0 } points && !points[hops % points.Length]) continue;
                    var walked = (ValueTuple<int, int>[])[.. path, cell];
                    if (data.Kind == HexWalkCell.EndPoint) routes.Add(walked);
                    else if (!firstSeen.TryGetValue((cell, hops % period), out var depth) || depth == hops)
                    {
                        // A state first reached at this depth may be reached again by another route of the same length.
                        firstSeen[(cell, hops % period)] = hops;
                        next.Add((cell, walked));
                    }
                }
            }

            frontier = next;
        }

        return routes;
    }

    private static int Lcm(int a, int b)
    {
        var (x, y) = (a, b);
        while (y != 0) (x, y) = (y, x % y);
        return a / x * b;
    }
}
