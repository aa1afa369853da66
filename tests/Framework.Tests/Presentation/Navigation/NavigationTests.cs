namespace VudIruv.Tests;

public class NavigationTests : WidgetTest
{
    private const string Free = "constraint: None";

    [Theory]
    [InlineData("sideways offsets count double", Free, "[10, 1]", "[6, -5]", Free, "Q")]
    [InlineData("a diagonal is inside the cone", Free, "[10, 10]", "[1, 1.05]", Free, "Q")]
    [InlineData("the newer of equals wins", Free, "[5, 1]", "[5, -1]", Free, "R")]
    [InlineData("another group is not searched", Free, "[9, 0]", "[1, 0]", Free + ", group: 1", "Q")]
    [InlineData("an explicit item is not found", Free, "[9, 0]", "[1, 0]", "", "Q")]
    [InlineData("a link beats the search", Free + ", right: R", "[1, 0]", "[-9, 0]", "", "R")]
    [InlineData("a dead link is passed over", Free + ", right: R", "[9, 0]", "[1, 0]", "enabled: false", "Q")]
    [InlineData("a vertical item stays", "constraint: Vertical", "[1, 0]", "[2, 0]", Free, "P")]
    public void MovingRightPicksTheNeighbour(string rule, string p, string atQ, string atR, string r, string expected)
    {
        Build<ZunNavigationItem>($$"""
            children:
              - {name: P, BaseNavItem: { {{p}} } }
              - {name: Q, at: {{atQ}}, BaseNavItem: { {{Free}} } }
              - {name: R, at: {{atR}}, BaseNavItem: { {{r}} } }
            """).HoverThis();

        Visitor.Navigation.Move(left: false, right: true, up: true, down: true);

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

        a.HoverThis();
        b.HoverThis();
        b.Enabled = false;

        Assert.Equal(["a True", "a False", "changed", "b True", "changed", "changed"], Heard);
        Assert.Null(Visitor.Navigation.CurrentHoverItem);
    }
}
