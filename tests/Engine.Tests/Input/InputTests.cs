/*
 * Feeds a burst of key, button and stick input within one frame and checks how the following
 * frames receive it. Look notes what each frame reports.
 */
namespace Offcuts.Engine.Tests;

public class InputTests : EngineTest
{
    [Fact]
    public void KeysAndControllerButtonsAreTakenInOrder_ATapWithinOneFrameIsNotLost_AndLosingFocusLetsGo()
    {
        List<string> seen = [];
        // An idle frame adds an empty string, so the list has one entry per frame.
        void Look() => seen.Add(string.Join(',', new[]
        {
            Input.WentDown(Key.Space) ? "space down" : "", Input.WentUp(Key.Space) ? "space up" : "",
            Input.IsDown(Key.Escape) ? "escape held" : "", Input.WentUp(Key.Escape) ? "escape up" : "",
            Input.WentDown(PadButton.South) ? "south down" : "", Input.WentUp(PadButton.South) ? "south up" : "",
            Input.Axis(PadAxis.LeftX) is not 0 and var x ? $"stick {x}" : "",
        }.Where(seen => seen != "")));

        // All of this arrives in one slow frame.
        Input.Feed.Key(Key.Space, down: true);
        Input.Feed.Key(Key.Space, down: false);
        Input.Feed.Pad(PadButton.South, down: true);
        Input.Feed.Axis(PadAxis.LeftX, -0.5f);
        Input.Feed.Pad(PadButton.South, down: false);
        Input.Feed.Key(Key.Escape, down: true);
        // Queued behind the rest: escape is still held in the fourth frame, and goes up in the
        // fifth as the stick returns to 0.
        Input.Feed.ReleaseAll();
        for (var frame = 0; frame < 6; frame++)
        {
            Step();
            Look();
        }

        // The seven calls take five frames to drain, since a press and its release never share
        // one; the sixth shows nothing left.
        Assert.Equal(
            ["space down", "space up,south down", "south up,stick -0.5", "escape held,stick -0.5", "escape up", ""], seen);
        Assert.True(Input.Feed.IsEmpty);
    }
}
