/*
 * Tests a lights-out board on offset rows, where a click toggles a light and up to six neighbours.
 * OpenBoard builds a dark board of a chosen size, and Lit lists the lights that are on by their
 * column_row names.
 */
namespace QuarnNew.Tests;

/// <summary>Offset rows: the even ones hold a light fewer and sit half a cell to the right.</summary>
public class LightsOutTests : PuzzleTest
{
    [Fact]
    public void TheFixtureIsSolvedByTheOneRightClick()
    {
        OpenFixture("C4_L01_2");
        Tap("Light1_0");
        Assert.False(IsSolved);
        // The second tap on Light1_0 undoes the first, so Light0_1 alone solves the board.
        Tap("Light1_0", "Light0_1");
        Assert.True(IsSolved);

        ComeBackLater();
        Tap("Light0_1");
        // A solved board ignores the tap, so its seven lights stay on.
        Assert.Equal(7, Lit().Length);
    }

    [Theory]
    [InlineData(0, 0, "0_0 0_1 1_0 1_1")]
    [InlineData(0, 1, "0_0 0_1 0_2 1_1")]
    [InlineData(1, 2, "0_2 1_1 1_2 1_3 2_1 2_3")]
    [InlineData(1, 3, "0_2 0_3 1_2 1_3 2_3")]
    public void AClickTogglesTheLightAndItsSixNeighbours(int x, int y, string toggled)
    {
        OpenBoard(hCount: 3, vCount: 4);
        Tap($"{x}_{y}");
        // Even rows touch columns x and x + 1 in the rows next to them, odd rows x - 1 and x.
        // Light 1_2 thus reaches 1_1, 2_1, 1_3 and 2_3.
        Assert.Equal(toggled, string.Join(' ', Lit()));
    }

    [Fact]
    public void TheLightsAreSavedColumnByColumnAndShownAgain()
    {
        OpenBoard(hCount: 3, vCount: 2);
        Tap("2_1");
        ComeBackLater();
        // Row 0 holds two lights and row 1 three, so the order is 0_0, 0_1, 1_0, 1_1, 2_1.
        Assert.Equal("[false,false,true,true,true]", SavedUnder("C4_L01_2"));
        Assert.Equal("1_0 1_1 2_1", string.Join(' ', Lit()));
    }

    [Theory]
    [InlineData("[true,true]")]
    [InlineData("[true,")]
    public void ASaveThatDoesNotFitLeavesTheLightsAsTheSceneSetThem(string saved)
    {
        OpenBoard(hCount: 3, vCount: 2);
        QuitAndContinue();
        MiniGameInputSaveData.Instance.SetData("C4_L01_2", saved);
        Tap("Entry");
        Assert.Empty(Lit());
    }

    /// <summary>
    /// Sorted by name, so expected strings must run by column, then row.
    /// </summary>
    private static string[] Lit() =>
        [.. Stage.FindComponents<C4_L01_2_Item>().Where(light => light.IsOn).Select(light => light.SceneObject.Name).Order()];

    private void OpenBoard(int hCount, int vCount)
    {
        WriteContent("Light.yaml", """
            CircleCollider: {radius: 0.45}
            C4_L01_2_Item: {lightItem: Lit, darkItem: Dark}
            children: [{name: Dark, SpriteRenderer: }, {name: Lit, SpriteRenderer: }]
            """);
        OpenPuzzle($$"""
            C4_L01_2: {miniGameID: {{Id}}, list: Lights}
            children:
              - name: Lights
                at: [-2, 2]
                C4_L01_2_List: {hCount: {{hCount}}, vCount: {{vCount}}, size: [1, 1], space: [0.1, 0.1], cellTemplate: Light}
            """);
    }
}
