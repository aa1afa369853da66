namespace QuarnNew.Tests;

/// <summary>
/// The lantern's spark tray as the game has it. Its lanes are traced cell by cell from the prisms, wheels and wick of the real
/// close-up: the scorched arrangement must be the only one of all 4,096 that brings both wheels' sparks to the wick, and the
/// tray must start neither on it nor one click away. Then the sparks themselves are played, with the close-up shut mid-stream.
/// </summary>
public class SparkTrayBoardTests : GameTest
{
    /// <summary>The turns the soot on the tray shows, prisms m0 to m5.</summary>
    private static readonly int[] Scorched = [0, 2, 1, 2, 3, 0];

    private const float Rim = 3.5f;

    [Fact]
    public void OnlyTheScorchedArrangementLightsTheWickAndTheTrayStartsAwayFromIt()
    {
        var tray = OpenTray();
        var start = tray.items.Select(item => item.CurrentValue).ToArray();

        var lighting = Arrangements().Where(turns => BothReach(tray, turns)).ToList();

        Assert.Equal([Scorched], lighting);
        Assert.False(BothReach(tray, start));
        for (var i = 0; i < start.Length; i++)
        {
            var clicked = (int[])start.Clone();
            clicked[i] = (clicked[i] + 1) % 4;
            Assert.False(BothReach(tray, clicked), $"one click on m{i} lights the wick");
        }
    }

    [Fact]
    public void TheSparksLightTheWickAfterTheTrayIsShutAndOpenedWhileTheyFly()
    {
        var tray = OpenTray();
        var clicks = tray.items.Select((item, i) => (Scorched[i] - item.CurrentValue + 4) % 4).ToArray();
        Advance(2);
        Assert.False(Visitor.MiniGame.IsUnlock("C5_L07_1"));

        for (var i = 0; i < 3; i++)
            ClickPrism(i, clicks[i]);
        Advance(1.5f);
        Click("SparkTrayCloseUp/Backdrop/Close");
        Advance(1);
        Click("Lantern/Tray");
        Advance(1);
        for (var i = 3; i < clicks.Length; i++)
            ClickPrism(i, clicks[i]);

        StepUntil(() => Visitor.MiniGame.IsUnlock("C5_L07_1"), seconds: 12);
    }

    private C5_L07_1 OpenTray()
    {
        Launch();
        Visitor.MiniGame.Unlock("C5_Mirrored");
        EnterCard("c5_lantern");
        Click("Lantern/Tray");
        Advance(1);
        return Find<C5_L07_1>("SparkTrayCloseUp/Game/Tray");
    }

    private void ClickPrism(int index, int times)
    {
        for (var n = 0; n < times; n++)
        {
            Click($"M{index}");
            Advance(0.35f);
        }
    }

    private static IEnumerable<int[]> Arrangements() =>
        Enumerable.Range(0, 1 << 12).Select(code => Enumerable.Range(0, 6).Select(i => (code >> (2 * i)) & 3).ToArray());

    private static bool BothReach(C5_L07_1 tray, int[] turns) => tray.launches.All(launch => Reaches(tray, launch, turns));

    /// <summary>Follows one wheel's sparks from cell to cell until they reach the wick or die.</summary>
    private static bool Reaches(C5_L07_1 tray, C5_L07_1_Launch launch, int[] turns)
    {
        var prisms = tray.items.Select((item, i) => (cell: Cell(item.Transform.LocalPosition), turn: turns[i])).ToList();
        var wick = Cell(tray.target.Transform.LocalPosition);
        var at = Cell(launch.Transform.LocalPosition);
        var way = C5_L07_1_Launch.GetVectorByDirection(launch.launchDirection);
        var (dx, dy) = ((int)way.X, (int)way.Y);
        for (var steps = 0; steps < 64; steps++)
        {
            at = (at.x + dx, at.y + dy);
            if (at == wick) return true;
            if (Math.Abs(at.x) > Rim || Math.Abs(at.y) > Rim) return false;
            var hit = prisms.FindIndex(prism => prism.cell == at);
            if (hit < 0) continue;

            // Turn 0 has the silver facing up and right; each turn is a quarter clockwise. Only the silver turns a spark.
            var (nx, ny) = prisms[hit].turn switch { 0 => (1, 1), 1 => (1, -1), 2 => (-1, -1), _ => (-1, 1) };
            var facing = (dx * nx) + (dy * ny);
            if (facing >= 0) return false;
            (dx, dy) = (dx - (facing * nx), dy - (facing * ny));
        }

        return false;
    }

    private static (int x, int y) Cell(Vector3 local) => ((int)MathF.Round(local.X), (int)MathF.Round(local.Y));
}
