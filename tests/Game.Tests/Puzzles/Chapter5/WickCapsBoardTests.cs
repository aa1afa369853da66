namespace QuarnNew.Tests;

/// <summary>
/// The burner's head as the lamp's close-up has it, searched breadth first with the rule of the caps: a tap slides a cap one
/// tube its own way and shoves the caps in front, and nothing moves if any of them is blocked. The caps must be able to seat,
/// in the eight taps that the walkthrough uses, and must start neither seated nor one tap from it.
/// </summary>
public class WickCapsBoardTests : GameTest
{
    private static readonly Dictionary<HexagonFlatTopDirection, (int x, int y)> Steps = new()
    {
        [HexagonFlatTopDirection.Top] = (0, -1),
        [HexagonFlatTopDirection.Bottom] = (0, 1),
        [HexagonFlatTopDirection.LeftTop] = (-1, 0),
        [HexagonFlatTopDirection.LeftBottom] = (-1, 1),
        [HexagonFlatTopDirection.RightTop] = (1, -1),
        [HexagonFlatTopDirection.RightBottom] = (1, 0),
    };

    [Fact]
    public void TheCapsSeatInEightTapsFromAStartThatIsNotNearlySeated()
    {
        Launch();
        EnterCard("c5_lamp");
        var board = Find<C5_L08_1>("CapBoard");
        var ways = board.handles.Select(handle => Steps[handle.direction]).ToArray();
        var start = board.defaultIndex.Select(cell => (cell.X, cell.Y)).ToArray();

        var taps = ShortestSeating(board.list, ways, start);

        Assert.Equal(8, taps);
    }

    /// <summary>The fewest taps that seat every cap; fails if the start is seated or one tap from it, or cannot be seated.</summary>
    private static int ShortestSeating(C5_L08_1_List list, (int x, int y)[] ways, (int x, int y)[] start)
    {
        bool IsTube((int x, int y) cell) => !list.CheckOutSide(cell.x, cell.y) && list.createData[list.ExchangeIndex(cell.x, cell.y)] >= 0;
        bool IsSeated((int x, int y)[] caps) => caps.Select((cell, i) => list.createData[list.ExchangeIndex(cell.x, cell.y)] == i + 1).All(seated => seated);

        (int x, int y)[]? Tap((int x, int y)[] caps, int cap)
        {
            var moved = ((int x, int y)[])caps.Clone();
            return Shove(moved, cap, ways[cap]) ? moved : null;
        }

        bool Shove((int x, int y)[] caps, int cap, (int x, int y) way)
        {
            var next = (caps[cap].x + way.x, caps[cap].y + way.y);
            if (!IsTube(next)) return false;
            var inFront = Array.IndexOf(caps, next);
            if (inFront >= 0 && !Shove(caps, inFront, way)) return false;
            caps[cap] = next;
            return true;
        }

        Assert.False(IsSeated(start));
        var seen = new HashSet<string> { Key(start) };
        var layer = new List<(int x, int y)[]> { start };
        for (var depth = 1; layer.Count > 0; depth++)
        {
            var next = new List<(int x, int y)[]>();
            foreach (var caps in layer)
            {
                for (var cap = 0; cap < ways.Length; cap++)
                {
                    if (Tap(caps, cap) is not { } moved || !seen.Add(Key(moved))) continue;
                    if (IsSeated(moved))
                    {
                        Assert.True(depth > 1, "one tap seats the caps");
                        return depth;
                    }

                    next.Add(moved);
                }
            }

            layer = next;
        }

        Assert.Fail("the caps can never seat");
        return 0;
    }

    private static string Key((int x, int y)[] caps) => string.Join(';', caps);
}
