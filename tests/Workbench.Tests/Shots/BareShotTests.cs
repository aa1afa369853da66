/*
 * Loads a puzzle scene by the bare way of the shot command, opens its close-up by name, and
 * compares two pixels of the screen with fixed colours.
 */
namespace Offcuts.Workbench.Tests;

/// <summary>`shot NAME --bare --content tests/content --open CloseUp` draws a puzzle fixture without the launcher.</summary>
public class BareShotTests : EngineTest
{
    protected override IEnumerable<string> SharedContent =>
        [Path.Combine(RepositoryRoot, "tests", "content"), Path.Combine(RepositoryRoot, "content")];

    [Fact]
    public void APuzzleFixtureOpensAndIsDrawn()
    {
        Assert.True(ShotCommand.LoadBare("Puzzle_C1_L01_4"));
        Step();
        Assert.True(ShotCommand.Show("CloseUp"));
        Advance(1);

        var shot = Screen.Capture();
        // The cast to Color32 compares whole bytes, so tiny differences between floats don't
        // matter.
        Assert.Equal(new Color32(0xe0, 0xa6, 0x31, 0xff), (Color32)shot.GetPixel(860, 400));
        Assert.Equal(new Color32(0xf3, 0xe7, 0xcf, 0xff), (Color32)shot.GetPixel(758, 540));
    }
}
