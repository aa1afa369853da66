namespace QuarnNew.Tests;

public class PondTests : PuzzleTest
{
    [Fact]
    public void TheFixtureIsSolvedWhenTheLastFishHasDartedOutAndAFishOutsideStandsStill()
    {
        OpenFixture("C2_L10_2");
        Tap("Fish0");
        Assert.False(IsSolved);
        var outside = Find("Fish0").Transform.Position;
        Assert.True(outside.Y > 2, $"Fish0 is at {outside}");

        Tap("Fish1");
        Assert.True(IsSolved);
        Advance(0.5f);
        Assert.Equal(outside, Find("Fish0").Transform.Position);

        ComeBackLater();
        Assert.False(IsShown("Fish0") || IsShown("Fish1"));
    }

    // Still fish, so that each dart is the only move: a quarter turn round from the right, along the way it swims.
    [Theory]
    [InlineData(0, 0.4f)]
    [InlineData(-30, 0.4f)]
    [InlineData(30, -0.4f)]
    public void ADartGoesAlongTheWayOfTravelAndIsNotStartledAgainUntilItEnds(float angleSpeed, float dart)
    {
        OpenPond($"{{name: Fish, layer: MiniGameItem, CircleCollider: {{radius: 0.3}}, C2_L10_2_Item: {{angleSpeed: {angleSpeed}, defaultAngle: 90}} }}");
        var start = Find("Fish").Transform.LocalPosition.X;
        Click("Fish");
        Click("Fish");
        Find("Game").SetActive(false);
        Find("Game").SetActive(true);
        Advance(0.45f);
        Assert.Equal(start + dart, Find("Fish").Transform.LocalPosition.X, 0.06f);

        Click("Fish");
        Advance(0.45f);
        Assert.Equal(start + 2 * dart, Find("Fish").Transform.LocalPosition.X, 0.12f);
        Assert.False(IsSolved);
    }

    [Fact]
    public void FiveFishInThePondKeepItUnsolved()
    {
        OpenPond("{name: Fish, repeat: {count: 5, step: [0.8, 0]}, at: [-1.6, 0], layer: MiniGameItem, CircleCollider: {radius: 0.3}, C2_L10_2_Item: {angleSpeed: 40}}");
        Advance(1);
        Assert.False(IsSolved);
    }

    // A still fish darting right from beside the rim: its middle ends under the leaves while its tap circle still reaches
    // over the water, and that hides it. One whose middle stays in the water is not hidden.
    [Theory]
    [InlineData(2.8f, true)]
    [InlineData(2.4f, false)]
    public void AFishIsHiddenOnceItsMiddleIsUnderTheLeaves(float x, bool hidden)
    {
        OpenPond($"{{name: Fish, at: [{x}, -1], layer: MiniGameItem, CircleCollider: {{radius: 0.3}}, C2_L10_2_Item: {{angleSpeed: 0, defaultAngle: 90}} }}");
        Advance(0.1f);
        Click("Fish");
        Advance(1);
        Assert.Equal(hidden, IsSolved);
    }

    private void OpenPond(string fish) => OpenPuzzle($$"""
        C2_L10_2: {miniGameID: {{Id}}, items: [Fish*], pondSize: [6, 4]}
        children:
          - {{fish}}
        """);
}
