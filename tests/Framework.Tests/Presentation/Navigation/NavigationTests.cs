/*
 * Checks how the hover mark moves between items and who is told of it. The table test lays out P,
 * Q and R, puts the mark on P and asks for one move, so each row isolates one rule of choosing a
 * neighbour. The other two tests record the notices that the items and the navigation manager
 * raise, where their order is part of the result.
 */
namespace VudIruv.Tests;

public class NavigationTests : WidgetTest
{
    /// <summary>
    /// Lets an item be found by the search; one that is given no constraint is explicit and is
    /// passed over.
    /// </summary>
    private const string Free = "constraint: None";

    /// <summary>
    /// In the first row Q is farther off than R, 10.05 against 7.81, but doubling the sideways
    /// offset gives 10.2 against 11.66, so Q wins. In the second, Q lies exactly at 45 degrees and
    /// R just beyond, so R is out although it is nearer. R is created after Q and so wins a tie. In
    /// the last row P is turned by 90 degrees, so its right points up the page.
    /// </summary>
    [Theory]
    [InlineData("sideways offsets count double", "right", 0, Free, "[10, 1]", "[6, -5]", Free, "Q")]
    [InlineData("a diagonal is inside the cone", "right", 0, Free, "[10, 10]", "[1, 1.05]", Free, "Q")]
    [InlineData("the newer of equals wins", "right", 0, Free, "[5, 1]", "[5, -1]", Free, "R")]
    [InlineData("another group is not searched", "right", 0, Free, "[9, 0]", "[1, 0]", Free + ", group: 1", "Q")]
    [InlineData("an explicit item is not found", "right", 0, Free, "[9, 0]", "[1, 0]", "", "Q")]
    [InlineData("a link beats the search", "right", 0, Free + ", right: R", "[1, 0]", "[-9, 0]", "", "R")]
    [InlineData("a dead link is passed over", "right", 0, Free + ", right: R", "[9, 0]", "[1, 0]", "enabled: false", "Q")]
    [InlineData("a vertical item stays", "right", 0, "constraint: Vertical", "[1, 0]", "[2, 0]", Free, "P")]
    [InlineData("left goes before right", "left", 0, Free, "[-9, 0]", "[1, 0]", Free, "Q")]
    [InlineData("along a column sideways offsets count double", "up", 0, Free, "[1, 10]", "[-5, 6]", Free, "Q")]
    [InlineData("down is the other way", "down", 0, Free, "[1, -10]", "[-5, -6]", Free, "Q")]
    [InlineData("a horizontal item stays", "up", 0, "constraint: Horizontal", "[0, 1]", "[0, 2]", Free, "P")]
    [InlineData("a turned item looks its own way", "right", 90, Free, "[1, 10]", "[10, 0]", Free, "Q")]
    public void AMovePicksTheNeighbour(
        string rule, string move, float turn, string p, string atQ, string atR, string r, string expected)
    {
        Build<ZunNavigationItem>($$"""
            children:
              - {name: P, turn: {{turn}}, BaseNavItem: { {{p}} } }
              - {name: Q, at: {{atQ}}, BaseNavItem: { {{Free}} } }
              - {name: R, at: {{atR}}, BaseNavItem: { {{r}} } }
            """).HoverThis();

        // Only the first of the directions that are given counts.
        var (left, right, up) = (move == "left", move is "left" or "right", move is "left" or "right" or "up");
        // The directions are tried in the order left, right, up, down, and each case also sets
        // those after its own: "right" sends right, up and down.
        Visitor.Navigation.Move(left, right, up, down: true);

        Assert.True(Visitor.Navigation.CurrentHoverItem!.SceneObject.Name == expected, rule);
    }

    [Fact]
    public void ItemsHearTheMarkComeAndGoButNotWhenTheyAreDisabled()
    {
        var (a, b) = (Spawn<BaseNavItem>(), Spawn<BaseNavItem>());
        a.OnNavigationChanged += () => Heard.Add($"a {a.IsHover}");
        b.OnNavigationChanged += () => Heard.Add($"b {b.IsHover}");
        a.HoverThis();
        Visitor.Navigation.OnNavigationChanged += () => Heard.Add("changed");

        // The mark is already on a, so this raises nothing.
        a.HoverThis();
        b.HoverThis();
        b.Enabled = false;

        // Moving the mark from a to b raises the manager's event twice, once after a has lost it
        // and once after b has got it. Disabling b clears the mark with a single "changed", and b
        // itself is not told.
        Assert.Equal(["a True", "a False", "changed", "b True", "changed", "changed"], Heard);
        Assert.Null(Visitor.Navigation.CurrentHoverItem);
    }

    [Fact]
    public void AnItemRefreshesItsLookWhenItAppearsAndHearsItsPresses()
    {
        var item = Spawn<RecordingNavItem>(each => each.Heard = Heard);
        Step();
        item.HoverThis();
        Visitor.Navigation.GetHoverItem<RecordingNavItem>()!.PressDown();
        item.PressUp();
        // The mark is taken off before the item is disabled, so enabling it again brings just a
        // refresh of its look.
        Visitor.Navigation.CleanHover();
        item.Enabled = false;
        item.Enabled = true;

        Assert.Equal(["look False", "now True", "down", "up", "now False", "look False"], Heard);
        Assert.Null(Visitor.Navigation.GetHoverItem<RecordingNavItem>());
    }

    /// <summary>
    /// Writes "now" when the mark has just come or gone, and "look" when the item merely refreshes
    /// itself on appearing.
    /// </summary>
    private sealed class RecordingNavItem : BaseNavItem
    {
        public List<string>? Heard { get; set; }

        protected override void OnHoverChangedHandle(bool justNow) => Heard?.Add($"{(justNow ? "now" : "look")} {IsHover}");

        protected override void OnPressDownHandle() => Heard?.Add("down");

        protected override void OnPressUpHandle() => Heard?.Add("up");
    }
}
