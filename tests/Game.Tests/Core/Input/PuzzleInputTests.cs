/*
 * Drives the draggable and clickable puzzle parts with a simulated pointer on small cards written
 * inline as YAML. A test plays its card, finds the component, attaches a listener or counter,
 * moves the pointer and checks values, positions or the order of events. Pointer positions are in
 * screen space, so At converts world coordinates and relies on the scene camera that a played card
 * provides. GetHexagonDirection is also called directly, without a card.
 */
namespace QuarnNew.Tests;

public class PuzzleInputTests : GameTest
{
    [Theory]
    [InlineData("Horizontal", 1.4f, 2, "2", "1")]
    [InlineData("Horizontal", 9, 0, "3", "2")]
    [InlineData("Any", 1.7f, 0, "3", "2")]
    [InlineData("Any", 1.5f, 0, "1", "2")]
    public void A_knob_snaps_to_a_stop_and_changes_places_with_its_occupant(string movement, float x, float y, string a, string b)
    {
        // The stops are named Stop0 to Stop2 by the repeat. minPos and maxPos are given in reverse
        // order, with the right end as the minimum, and a drag to x 9 must still end at Stop2.
        PlayCard($$$"""
            - DragAdsorbHandle: {movement: {{{movement}}}, notOverlap: true, infos: [["1", Stop0], ["2", Stop1], ["3", Stop2]]}
              children:
                - {name: Stop, repeat: {count: 3, step: [1, 0]}}
                - name: $item
                  repeat: [A, B]
                  BoxCollider: {size: [0.5, 0.5]}
                  DragHandle: {handle: .., minPos: Stop2, maxPos: Stop0, isCanDrag: true, audioId: Tick}
            """);
        var (knob, other) = (Find<DragHandle>("A"), Find<DragHandle>("B"));
        var changes = 0;
        knob.OnValueChange += () => changes++;
        knob.SetValue("1");
        other.SetValue("2");

        Drag(knob, At(x, y));

        // The counter was attached before both SetValue calls, yet 1 is expected here and 2 after
        // the second drag. It follows the drags, not changes of value: the 1.5 row ends on its
        // starting value and still counts.
        Assert.Equal((a, b, 1), (knob.value, other.value, changes));
        // Value n belongs to the stop at x = n - 1, so this shows that both knobs really moved to
        // where their values say.
        Assert.All([knob, other], each => Assert.Equal(new Vector3(int.Parse(each.value) - 1, 0, 0), each.Transform.Position));

        knob.isCanDrag = false;
        // Aims at a stop other than the knob's own, so a knob that still moved would change its
        // value.
        Drag(knob, At(a == "1" ? 2 : 0, 0));
        Assert.Equal((a, 2), (knob.value, changes));
    }

    [Fact]
    public void A_drag_area_keeps_to_its_axis_and_bounds()
    {
        PlayCard("""
            - {name: Slider, BoxCollider: {size: [1, 1]}, DragArea: {useOffset: true, minPos: Low, maxPos: High}}
            - {name: Low, at: [-2, -9]}
            - {name: High, at: [2, 9]}
            """);

        foreach (var x in (float[])[5, -5])
        {
            Drag(Find("Slider"), At(x, 1));
            // The bounds would allow y = 1, but y stays 0 because the area slides along x. The
            // targets 5 and -5 are cut to the bounds 2 and -2.
            Assert.Equal(new Vector3(Math.Sign(x) * 2, 0, 0), Find("Slider").Transform.Position);
        }
    }

    [Fact]
    public void A_grid_item_moves_to_cells_of_its_grid_only_and_a_line_follows()
    {
        PlayCard("""
            - {name: Board, at: [1, 1, 5], Grid: {cellSize: [1, 2], rowNum: 3, colNum: 4}, Line: {points: [., Pawn]}}
            - {name: Pawn, GridItem: {grid: Board}}
            """);
        var pawn = Find<GridItem>("Pawn");
        var arrivals = 0;

        Assert.True(pawn.SetPosition(2, 3, () => arrivals++));
        // Rows run from 0 to 2 here, so row 3 is refused, and its callback must not add to
        // arrivals.
        Assert.False(pawn.SetPosition(3, 0, () => arrivals++));
        Advance(0.4f);

        Assert.Equal((2, 3, 1), (pawn.Row, pawn.Col, arrivals));
        // The centre of cell (2, 3) is x = 1 + 3 * 1 + 0.5 = 4.5 and y = 1 - (2 * 2 + 1) = -4, as
        // rows run downwards. The z of 5 comes from the board.
        Assert.Equal(new Vector3(4.5f, -4, 5), Find<LineRenderer>("Board").Points[1]);
    }

    [Fact]
    public void A_button_hears_only_the_left_button_and_is_pressed_even_when_it_takes_no_clicks()
    {
        PlayCard("- {name: Stud, BoxCollider: {size: [1, 1]}, ClickableButton: {clickedSound: Click}}");
        var button = Find<ClickableButton>("Stud");
        var heard = "";
        button.OnClickDownEvent.AddListener(() => heard += "d");
        button.OnClickUpEvent.AddListener(() => heard += "u");
        button.OnClickEvent.AddListener(() => heard += "c");

        Hand.Click(button.SceneObject, PointerButton.Right);
        Click(button);
        button.clickEnable = false;
        Click(button);

        // The right click leaves no trace, the enabled left click gives d, u, c in that order, and
        // the disabled one gives d and u without c.
        Assert.Equal("ducdu", heard);
    }

    [Theory]
    [InlineData(9, 30, 0, "")]
    [InlineData(9, 200, -200, "right")]
    [InlineData(9, 0, -200, "down")]
    [InlineData(0.01f, -400, 0, "left")]
    public void A_swipe_that_leaves_the_dead_zone_is_reported_once(float validTime, float x, float y, string expected)
    {
        PlayCard("- {name: Pad, BoxCollider: {size: [4, 4]}, VirtualAxisDragArea: {deadDelta: 50}}");
        var pad = Find<VirtualAxisDragArea>("Pad");
        var heard = "";
        pad.inputValidTime = validTime;
        pad.OnAxisDragAction += direction => heard += direction;

        // x and y are added after the conversion to screen space, so they are measured in the same
        // units as deadDelta: 30 stays inside the 50, 200 leaves it. A second report would show up
        // as a doubled word in heard.
        Hand.Drag(At(0, 0), At(0, 0) + new Vector2(x, y));

        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(1, 0.1f, HexagonFlatTopDirection.RightTop)]
    [InlineData(0, 1, HexagonFlatTopDirection.Top)]
    [InlineData(-1, 0.1f, HexagonFlatTopDirection.LeftTop)]
    [InlineData(-1, -0.1f, HexagonFlatTopDirection.LeftBottom)]
    [InlineData(0, -1, HexagonFlatTopDirection.Bottom)]
    [InlineData(1, -0.1f, HexagonFlatTopDirection.RightBottom)]
    [InlineData(1, -1e-9f, HexagonFlatTopDirection.RightTop)]
    public void Each_direction_leaves_a_hexagon_by_one_side(float x, float y, HexagonFlatTopDirection side) =>
        Assert.Equal(side, VirtualHexagonFlatDragArea.GetHexagonDirection(new Vector2(x, y)));

    [Fact]
    public void A_hexagon_swipe_that_returns_to_its_start_reports_nothing()
    {
        PlayCard("- {name: Pad, BoxCollider: {size: [4, 4]}, VirtualHexagonFlatDragArea: {deadDelta: 20, inputValidTime: 9}}");
        List<HexagonFlatTopDirection> heard = [];
        Find<VirtualHexagonFlatDragArea>("Pad").onHexagonDirectionDragAction.AddListener(heard.Add);

        Hand.Grab(Find("Pad"));
        foreach (var x in (float[])[0.5f, 1, 2, 0.5f]) Hand.MoveTo(At(x, 0));
        Hand.Up();
        // A plain upward swipe on the same pad is heard, so the silence before it was not a deaf
        // pad.
        Hand.Drag(At(0, 0), At(0, 2));

        Assert.Equal([HexagonFlatTopDirection.Top], heard);
        Assert.Throws<ArgumentException>(() => VirtualHexagonFlatDragArea.GetHexagonDirection(Vector2.Zero));
    }

    private static Vector2 At(float x, float y) => Visitor.SceneCamera!.WorldToScreen(new Vector3(x, y, 0)).XY;
}
