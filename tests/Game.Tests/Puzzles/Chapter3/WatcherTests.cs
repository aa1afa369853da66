namespace QuarnNew.Tests;

public class WatcherTests : Chapter3Test
{
    private const string TopLeft = "0 (0_0)";
    private const string TopRight = "2 (2_0)";
    private const string Middle = "4 (1_1)";

    private static string Count(string watcher) => Find<WorldLabel>($"{watcher}/Count").Text;

    private static bool Ticks(string watcher) => Find<SpriteRenderer>($"{watcher}/Tick").Enabled;

    private static bool Lit(string cell) => Find<C3_L01_2_Cell>(cell).IsActive;

    [Fact]
    public void TheFixtureIsSolvedByTheOneRightTapAndReplayBringsBackTheStart()
    {
        OpenFixture("C3_L01_2");
        Click(TopRight);
        Assert.False(Sounding("Click") || Lit(TopRight));

        Tap(Middle);
        Assert.Equal(("1", true, "0", false), (Count("1 (1_0)"), Ticks("1 (1_0)"), Count("5 (2_1)"), Ticks("5 (2_1)")));
        Assert.False(IsSolved);

        Tap("Replay");
        Assert.Equal((true, false, true), (Lit(TopLeft), Lit("3 (0_1)"), Lit(Middle)));
        Assert.Equal(("2", "1"), (Count("1 (1_0)"), Count("5 (2_1)")));
        Tap(TopLeft);
        Assert.True(IsSolved);
    }

    [Fact]
    public void AWatcherPointsAtEachLitNeighbourAndTicksOnItsTarget()
    {
        OpenPuzzle("""
            C3_L01_2: {miniGameID: puzzle, cells: ["Board/*"], observers: ["Board/*"], cellStates: [true, true, true, true]}
            children:
              - name: Board
                C3_L01_2_List: {hCount: 3, vCount: 2, states: [true, true, true, false, true, true]}
                params: {map: ["C3C", " CC"]}
                children:
                  - {name: "$(col + row * 3) ($(col)_$(row))", repeat: {map: $map, step: [1.1, -1.1]}, if: $(item == 'C'), BoxCollider: {size: [1, 1]}, ClickArea: {clickHandles: [OnClick()]}, C3_L01_2_Cell: {activeObj: Lit}, children: [{name: Lit}]}
                  - {name: "$(col + row * 3) ($(col)_$(row))", repeat: {map: $map, step: [1.1, -1.1]}, if: $(item != 'C'), C3_L01_2_Observer: {correctCount: $item, correctRenderer: Tick, countText: Count, arrows: [Arrow*]}, children: [{name: Tick, SpriteRenderer: {}}, {name: Count, WorldLabel: {}}, {name: Arrow, repeat: 4, SpriteRenderer: {}}]}
            """);
        var arrows = Find<C3_L01_2_Observer>("1 (1_0)").arrows;
        Assert.Equal([true, true, false, true], Array.ConvertAll(arrows, arrow => arrow!.Enabled));
        Assert.Equal(("3", true), (Count("1 (1_0)"), Ticks("1 (1_0)")));

        // At the edge: the watcher beside it is skipped, and only the cell below flips.
        Tap(TopRight);
        Assert.Equal((false, false, true), (Lit(TopRight), Lit("5 (2_1)"), Lit(Middle)));
        Assert.Equal(("2", false), (Count("1 (1_0)"), Ticks("1 (1_0)")));
    }
}
