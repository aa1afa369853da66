namespace QuarnNew.Tests;

/// <summary>The crates in the yard, as written in their close-up, searched over every position the barrow can reach.</summary>
public class YardBoardTests : Chapter3Test
{
    private static readonly string[] Answer =
        ["Up", "Up", "Up", "Left", "Down", "Down", "Left", "Up", "Up", "Left", "Left", "Down", "Down", "Left", "Down", "Right", "Right"];

    [Fact]
    public void BothCratesReachTheirChalkMarksInSeventeenMovesAndNoFewer()
    {
        var yard = OpenYard();
        var start = new Yard(yard.defaultPositions[0], yard.defaultPositions[1], yard.defaultPositions[2]);
        Assert.DoesNotContain(yard.defaultPositions[1..], yard.correctPositions.Contains);

        var moves = Array.ConvertAll(Answer.Distinct().ToArray(), name => (Func<Yard, Yard?>)(now => Push(yard, now, name)));
        var reached = BoardSearch.Distances(start, moves);
        var wins = reached.Where(each => each.Key.IsDone).Select(each => each.Value).ToList();
        Assert.Equal(17, wins.Min());

        var played = Answer.Aggregate((Yard?)start, (now, name) => now is { } yardNow ? Push(yard, yardNow, name) : null);
        Assert.True(played?.IsDone);

        foreach (var name in Answer) Tap($"CratesCloseUp/Game/{name}");
        Advance(0.5f);
        Assert.True(Visitor.MiniGame.IsUnlock("C3_L03_1"));
    }

    // A crate pushed into the corner by the well is lost for good; the whistle puts everything back.
    [Fact]
    public void TheWhistleBringsBackABoardThatCanNoLongerBeWon()
    {
        var yard = OpenYard();
        var start = new Yard(yard.defaultPositions[0], yard.defaultPositions[1], yard.defaultPositions[2]);
        var stuck = new[] { "Left", "Up", "Up", "Up" }.Aggregate(start, (now, name) => Push(yard, now, name) ?? now);
        Assert.Equal(new ZunPoint2(4, 0), stuck.CrateB);
        var moves = Array.ConvertAll(Answer.Distinct().ToArray(), name => (Func<Yard, Yard?>)(now => Push(yard, now, name)));
        Assert.DoesNotContain(BoardSearch.Distances(stuck, moves).Keys, each => each.IsDone);

        foreach (var name in new[] { "Left", "Up", "Up", "Up", "Whistle" }) Tap($"CratesCloseUp/Game/{name}");
        foreach (var name in Answer) Tap($"CratesCloseUp/Game/{name}");
        Advance(0.5f);
        Assert.True(Visitor.MiniGame.IsUnlock("C3_L03_1"));
    }

    private C3_L03_1 OpenYard()
    {
        Launch();
        EnterCard("c3_yard");
        Tap("Crates");
        return Find<C3_L03_1>("CratesCloseUp/Game");
    }

    /// <summary>The barrow, the two crates (at (-1, -1) once stacked), and which chalk marks hold a stack, one bit each.</summary>
    private readonly record struct Yard(ZunPoint2 Barrow, ZunPoint2 CrateA, ZunPoint2 CrateB, int Filled = 0)
    {
        public static readonly ZunPoint2 Gone = new(-1, -1);

        public bool IsDone => Filled == 3;
    }

    // The barrow pushes the whole row in front of it, or nothing; a crate that lands on a mark is stacked there, and the
    // mark is floor no more.
    private static Yard? Push(C3_L03_1 yard, Yard now, string name)
    {
        var (dx, dy) = name switch { "Left" => (-1, 0), "Right" => (1, 0), "Up" => (0, -1), _ => (0, 1) };
        ZunPoint2 Next(ZunPoint2 point) => new(point.IntX + dx, point.IntY + dy);
        bool IsFloor(ZunPoint2 point)
        {
            var list = yard.list;
            if (point.IntX < 0 || point.IntY < 0 || point.IntX >= list.hCount || point.IntY >= list.vCount) return false;
            var goal = Array.IndexOf(yard.correctPositions, point);
            return list.states[point.IntX + point.IntY * list.hCount] && (goal < 0 || (now.Filled >> goal & 1) == 0);
        }

        ZunPoint2[] crates = [now.CrateA, now.CrateB];
        var row = new List<int>();
        var ahead = Next(now.Barrow);
        while (Array.IndexOf(crates, ahead) is var crate and >= 0)
        {
            row.Add(crate);
            ahead = Next(ahead);
        }

        if (!IsFloor(ahead)) return null;
        var filled = now.Filled;
        foreach (var crate in row)
        {
            crates[crate] = Next(crates[crate]);
            var goal = Array.IndexOf(yard.correctPositions, crates[crate]);
            if (goal < 0) continue;
            crates[crate] = Yard.Gone;
            filled |= 1 << goal;
        }

        return new Yard(Next(now.Barrow), crates[0], crates[1], filled);
    }
}
