/*
 * Plays a lights puzzle where tapping a cell flips it and the cells directly beside, above and
 * below it, while watchers on the same grid count their lit neighbours and tick when the count
 * equals their target. One test solves the stock fixture, the other builds a 3 by 2 board inline.
 * Both act through taps and read the outcome through small helpers that look objects up by scene
 * name, so a puzzle must be open before a helper is called.
 */
using System.Globalization;

namespace QuarnNew.Tests;

public class WatcherTests : Chapter3Test
{
    /// <summary>
    /// The number is column + row * 3 and the brackets hold column_row, so column 1, row 1 gives 1
    /// + 1 * 3 = 4.
    /// </summary>
    private const string TopLeft = "0 (0_0)";
    private const string TopRight = "2 (2_0)";
    private const string Middle = "4 (1_1)";

    private static int Count(string watcher) => int.Parse(Find<WorldLabel>($"{watcher}/Count").Text, CultureInfo.InvariantCulture);

    private static string Slate(string watcher) => Find<WorldLabel>($"{watcher}/Want").Text;

    private static bool[] Flames(string watcher) => Array.ConvertAll(Find<C3_L01_2_Observer>(watcher).flames, flame => flame!.Enabled);

    private static bool Ticks(string watcher) => Find<SpriteRenderer>($"{watcher}/Tick").Enabled;

    private static bool Lit(string cell) => Find<C3_L01_2_Cell>(cell).IsActive;

    [Fact]
    public void TheFixtureIsSolvedByTheOneRightTapAndReplayBringsBackTheStart()
    {
        OpenFixture("C3_L01_2");
        Click(TopRight);
        Assert.False(Sounding("Click") || Lit(TopRight));

        Tap(Middle);
        // The middle cell goes dark, leaving watcher 1 with just the top left lit, which is its
        // target of 1, and watcher 5 with none.
        Assert.Equal((1, true, 0, false), (Count("1 (1_0)"), Ticks("1 (1_0)"), Count("5 (2_1)"), Ticks("5 (2_1)")));
        Assert.False(IsSolved);

        Tap("Replay");
        Assert.Equal((true, false, true), (Lit(TopLeft), Lit("3 (0_1)"), Lit(Middle)));
        Assert.Equal((2, 1), (Count("1 (1_0)"), Count("5 (2_1)")));
        // Top left goes dark, so the middle cell is the one lit neighbour of both watchers and
        // both targets of 1 are met.
        Tap(TopLeft);
        Assert.True(IsSolved);
    }

    [Fact]
    public void AWatcherPointsAtEachLitNeighbourLightsACandlePerOneAndTicksOnItsTarget()
    {
        OpenPuzzle("""
            C3_L01_2: {miniGameID: puzzle, cells: ["Board/*"], observers: ["Board/*"], cellStates: [true, true, true, true]}
            children:
              - name: Board
                C3_L01_2_List: {hCount: 3, vCount: 2, states: [true, true, true, false, true, true]}
                params: {map: ["C3C", " CC"]}
                children:
                  - {name: "$(col + row * 3) ($(col)_$(row))", repeat: {map: $map, step: [1.1, -1.1]}, if: $(item == 'C'), BoxCollider: {size: [1, 1]}, ClickArea: {clickHandles: [OnClick()]}, C3_L01_2_Cell: {activeObj: Lit}, children: [{name: Lit}]}
                  - {name: "$(col + row * 3) ($(col)_$(row))", repeat: {map: $map, step: [1.1, -1.1]}, if: $(item != 'C'), C3_L01_2_Observer: {correctCount: $item, correctRenderer: Tick, countText: Count, wantText: Want, flames: [Flame*], arrows: [Arrow*]}, children: [{name: Tick, SpriteRenderer: {}}, {name: Count, WorldLabel: {}}, {name: Want, WorldLabel: {}}, {name: Flame, repeat: 3, SpriteRenderer: {}}, {name: Arrow, repeat: 4, SpriteRenderer: {}}]}
            """);
        var arrows = Find<C3_L01_2_Observer>("1 (1_0)").arrows;
        // Cells lie left, right and below; nothing lies above the top row, so the third arrow
        // alone is off.
        Assert.Equal([true, true, false, true], Array.ConvertAll(arrows, arrow => arrow!.Enabled));
        Assert.Equal((3, true, "3"), (Count("1 (1_0)"), Ticks("1 (1_0)"), Slate("1 (1_0)")));
        Assert.Equal([true, true, true], Flames("1 (1_0)"));

        // At the edge: the watcher beside it is skipped, and only the cell below flips.
        Tap(TopRight);
        Assert.Equal((false, false, true), (Lit(TopRight), Lit("5 (2_1)"), Lit(Middle)));
        Assert.Equal((2, false, "3"), (Count("1 (1_0)"), Ticks("1 (1_0)"), Slate("1 (1_0)")));
        Assert.Equal([true, true, false], Flames("1 (1_0)"));
    }
}
