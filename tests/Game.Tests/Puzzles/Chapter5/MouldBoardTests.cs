namespace QuarnNew.Tests;

/// <summary>
/// The hut's candle mould: eleven wells and eleven pours, so no pour may spill, and the order of the jugs decides it. The
/// wells and jugs are read from the card itself.
/// </summary>
public class MouldBoardTests : GameTest
{
    [Fact]
    public void OnlyOneOrderOfTheJugsFillsEveryWell()
    {
        Launch();
        EnterCard("c5_hut");
        var wells = Find<C5_L02_1_List>("MouldCloseUp/Game/Wells");
        var jugs = Enumerable.Range(0, 5).Select(i => Find<C5_L02_1_Emitter>($"MouldCloseUp/Game/Jug{i}")).ToArray();
        Assert.Equal(wells.createData.Count(open => open), jugs.Sum(jug => jug.count));

        var filling = Orders(jugs.Length).Where(order => FillsAll(wells, order.Select(i => jugs[i]))).ToList();

        Assert.Equal([[2, 1, 3, 0, 4]], filling);
    }

    private static bool FillsAll(C5_L02_1_List wells, IEnumerable<C5_L02_1_Emitter> jugs)
    {
        var full = new HashSet<(int, int)>();
        foreach (var jug in jugs)
        {
            for (var pour = 0; pour < jug.count; pour++)
            {
                if (FirstEmpty(wells, full, jug) is not { } well) return false;
                full.Add(well);
            }
        }

        return true;
    }

    // Along the jug's line over full wells to the first empty one; the crushed well or the rim first is a spill.
    private static (int, int)? FirstEmpty(C5_L02_1_List wells, HashSet<(int, int)> full, C5_L02_1_Emitter jug)
    {
        var (dx, dy) = jug.direction switch
        {
            ZunDirection.left => (-1, 0),
            ZunDirection.right => (1, 0),
            ZunDirection.up => (0, -1),
            _ => (0, 1),
        };
        for (var (x, y) = (jug.index.X + dx, jug.index.Y + dy); !wells.CheckOutSide(x, y); (x, y) = (x + dx, y + dy))
        {
            if (!wells.createData[wells.ExchangeIndex(x, y)]) return null;
            if (!full.Contains((x, y))) return (x, y);
        }

        return null;
    }

    private static IEnumerable<int[]> Orders(int count) => count == 0
        ? [[]]
        : Orders(count - 1).SelectMany(order => Enumerable.Range(0, count).Select(at => (int[])[.. order[..at], count - 1, .. order[at..]]));
}
