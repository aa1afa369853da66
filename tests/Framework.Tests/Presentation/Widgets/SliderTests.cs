/*
 * Works a ZunUISlider by hand and by code, and checks its value, thumb, events and steps. Slider
 * builds the same track and thumb for each test, and only the settings differ. Where no value is
 * given, the slider starts full at 1, which several expected results rely on.
 */
namespace VudIruv.Tests;

public class SliderTests : WidgetTest
{
    /// <summary>The track is 10 long and 1 off the slider's centre: it runs from -4 to 6.</summary>
    private ZunUISlider Slider(string settings, Action<ZunUISlider>? beforeFirstFrame = null) => Build($$"""
        BoxCollider: {size: [14, 1]}
        ZunUISlider: {background: Track, thumb: Thumb, {{settings}}}
        children:
          - {name: Track, at: [1, 0], BoxCollider: {size: [10, 1]} }
          - {name: Thumb, BoxCollider: {size: [1, 1]} }
          - {name: Lamp, active: false}
        """, beforeFirstFrame);

    /// <summary>
    /// A press at x = -1 is 3 along a track of 10, so 0.3, or 0.7 from the right. Five steps round
    /// 0.3 * 4 = 1.2 to step 1, which is 0.25 and x = -1.5. A disabled slider stays at 1.
    /// </summary>
    [Theory]
    [InlineData("fillDirection: LeftToRight", 0.3f, -1)]
    [InlineData("fillDirection: RightToLeft", 0.7f, -1)]
    [InlineData("numberOfSteps: 5", 0.25f, -1.5f)]
    [InlineData("controlEnable: false", 1, 6)]
    public void APressBringsTheThumbToThePointer(string settings, float value, float thumbX)
    {
        var slider = Slider(settings);
        Hand.Click(At(-1, 0));
        Assert.Equal(value, slider.value, 0.001f);
        AssertNear(new Vector2(thumbX, 0), slider.thumb!.Position);
    }

    [Fact]
    public void AGrabbedThumbKeepsItsOffset()
    {
        var slider = Slider("currentValue: 0.5");
        Listen((slider.onPress, "press"), (slider.onDragStart, "drag"), (slider.onRelease, "release"), (slider.onDragEnd, "end"));
        // At 0.5 the thumb's centre is at x = 1, so the grab is 0.4 off it. The hand moves 2,
        // adding 0.2; a thumb that jumped to the pointer would show 0.74.
        Hand.Drag(At(1.4f, 0), At(3.4f, 2));
        Assert.Equal(0.7f, slider.value, 0.001f);
        Assert.Equal(["press", "drag", "release", "end"], Heard.Distinct());
    }

    /// <summary>The first frame tells every listener once; after that, a change needs a call bound in content.</summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("onChange: Lamp.SetActive(true)", 3)]
    public void OnlyAShownChangeIsRaisedAndOnlyWithABoundCall(string binding, int changes)
    {
        // The listener goes on before the first frame, or that frame's own change would be missed.
        var slider = Slider($"numberOfSteps: 5, {binding}", bar => Listen((bar.onChange, "change")));
        slider.Set(0.3f);
        slider.Set(0.33f);
        slider.Set(0.5f, notify: false);
        // With a bound call, 0.3 moves to step 1, 0.33 stays there, 0.5 is silent, and 1.7 is held
        // to 1, the last step: two changes after the first frame's one.
        slider.Set(1.7f);
        Assert.Equal((changes, 4), (Heard.Count, slider.CurrentStep));
    }

    /// <summary>
    /// With 3 steps, 0.25 * 2 = 0.5 rounds to 0 and 0.75 * 2 = 1.5 rounds to 2. Zero steps means no
    /// rounding.
    /// </summary>
    [Theory]
    [InlineData(3, 0.25f, 0)]
    [InlineData(3, 0.75f, 1)]
    [InlineData(5, 0.3f, 0.25f)]
    [InlineData(0, 0.3f, 0.3f)]
    public void AStepIsTheNearestWithHalvesToEven(int steps, float set, float shown)
    {
        var slider = Slider($"numberOfSteps: {steps}");
        slider.Set(set);
        Assert.Equal(shown, slider.value);
    }

    [Fact]
    public void ASteppedPanRestsBetweenSteps()
    {
        var slider = Slider("numberOfSteps: 5");
        slider.OnPan(new Vector2(-0.01f, 0));
        slider.OnPan(new Vector2(-0.01f, 0));
        Advance(0.35f);
        slider.OnPan(new Vector2(-9, 0));
        // From step 4 the three pans move only two steps: the second comes too soon after the
        // first, and the long third counts for one.
        Assert.Equal(2, slider.CurrentStep);
        slider.numberOfSteps = 0;
        slider.CurrentStep = 1;
        ExpectError("numberOfSteps为0");
    }
}
