/*
 * Checks the ready-made controls by using them as a player would, with mouse, wheel and keys. Each
 * test loads its controls through Show, acts through Click, Drag, Press or Hand, and compares the
 * control's value with the events it raised. The two scrolling tests and the allocation test share
 * the List fixture. Movement that goes on after the input, such as a flick, is given time with
 * Advance.
 */
namespace Offcuts.Engine.Tests;

public class WidgetTests : UITest
{
    /// <summary>
    /// Fourteen rows of 100 in a view of 400 leave 1000 units to scroll, so a change of 0.1 in
    /// position is 100 units. Position 1 is the top and 0 the bottom.
    /// </summary>
    private const string List = """
        - name: View
          rect: {size: [400, 400]}
          ScrollView: {content: Rows, verticalBar: Bar}
          Mask: {}
          children:
            - name: Rows
              rect: {anchor: stretch-top}
              ColumnLayout: {}
              SizeFitter: {fitHeight: true}
              children: [{name: Row, repeat: 14, rect: {size: [400, 100]}, Image: {}, Button: {} }]
        - name: Bar
          at: [300, 0]
          rect: {size: [40, 400]}
          Image: {}
          Scrollbar: {handle: Grip, direction: BottomToTop}
          children: [{name: Grip, rect: {anchor: stretch}, Image: {} }]
        """;

    [Fact]
    public void AButtonAnswersOnlyWhileUnlockedAndTakesEnterOnlyWhenGivenTheKeys()
    {
        Show("- {name: Panel, CanvasGroup: {}, children: [{name: Ok, Image: {}, Button: {} }]}");
        var (button, clicks) = (Get<Button>("Ok"), 0);
        button.Clicked.AddListener(() => clicks++);

        Click(button);
        // The click before did not give the button the keys, so Enter adds nothing; after Select
        // below it does.
        Press(Key.Enter);
        Assert.Equal(1, clicks);

        Hand.Click(Vector2.Zero);
        button.Select();
        Press(Key.Enter);
        Assert.Equal(2, clicks);

        Get<CanvasGroup>("Panel").Interactable = false;
        Click(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndSettersRaiseOnlyRealChanges()
    {
        Show("""
            - name: Tabs
              ToggleGroup: {}
              children:
                - {name: A, Image: {}, Toggle: {group: Tabs, on: true, mark: Tick}, children: [{name: Tick, Image: {} }]}
                - {name: B, at: [100, 0], Image: {}, Toggle: {group: Tabs} }
            """);
        var (a, b, changes) = (Get<Toggle>("A"), Get<Toggle>("B"), "");
        a.ValueChanged.AddListener(on => changes += $"a{on} ");
        b.ValueChanged.AddListener(on => changes += $"b{on} ");

        Click(b);
        // Clicking the toggle that is already on leaves it on, and setting IsOn to its present
        // value raises nothing either.
        Click(b);
        b.IsOn = true;
        Assert.False(Get<Image>("Tick").Enabled);
        // This also turns B off, since the group keeps one on, and neither change may appear among
        // the recorded ones.
        a.SetSilently(true);

        Assert.Equal(("aFalse bTrue ", true, false), (changes, a.IsOn, b.IsOn));
    }

    [Fact]
    public void ASliderJumpsToThePressButKeepsItsGripOnTheHandle()
    {
        Show("""
            - name: Volume
              rect: {size: [1000, 60]}
              Image: {}
              Slider: {value: 50, max: 100, wholeNumbers: true, handle: Knob, fill: Level}
              children: [{name: Level, rect: {anchor: stretch} }, {name: Knob, Image: {} }]
            """);
        var slider = Get<Slider>("Volume");
        List<float> values = [];
        slider.ValueChanged.AddListener(values.Add);

        // The press lands on the knob, though 40 off its centre, so the value must stay at 50.
        Hand.Click(Middle + new Vector2(40, 0));
        Assert.Empty(values);
        // The grip keeps its offset of 40, so only the 200 units moved count: a fifth of the width
        // of 1000, which takes 50 to 70. The height is ignored.
        Hand.Drag(Middle + new Vector2(40, 0), Middle + new Vector2(240, 300));
        Assert.Equal(70, slider.Value);

        values.Clear();
        // This press misses the knob and lands 200 units from the left end, so the value jumps to
        // 20; the key adds 1. The silent 400 is held to the maximum of 100, which fills the whole
        // width.
        Hand.Click(Middle - new Vector2(300, 0));
        Press(Key.Right);
        slider.SetSilently(400);
        Assert.Equal([20, 21], values);
        Assert.Equal(1000, Get("Level").RectTransform.Size.X);
    }

    [Fact]
    public void AScrollViewFollowsWheelBarAndFlickAndSpringsBack()
    {
        Show(List);
        var (view, bar) = (Get<ScrollView>("View"), Get<Scrollbar>("Bar"));
        Assert.Equal(1, bar.Value, 0.001f);

        Hand.MoveTo(Middle);
        // Two notches move the list by 240 of its 1000 units, which takes the position from 1 to
        // 0.76.
        Hand.Scroll(-2);
        Advance(1);
        Assert.Equal(0.76f, bar.Value, 0.001f);

        Hand.Drag(Middle, Middle + new Vector2(0, 100));
        var atRelease = view.VerticalPosition;
        Advance(3);
        // The list must glide on by at least 0.05 after the release, but not run on to the end.
        Assert.InRange(view.VerticalPosition, 0.3f, atRelease - 0.05f);

        // The target lies above the end of the bar, so the grip stops there and the position is
        // exactly the top.
        Drag(Get("Grip"), new Vector2(1260, 1000));
        Assert.Equal(1, view.VerticalPosition, 0.001f);

        Hand.MoveTo(Middle);
        Hand.Down();
        // Pulling 300 units past the top would give 1.3 if the list followed fully; it gives way
        // by only a part of that and springs back after the release.
        Hand.GlideTo(Middle - new Vector2(0, 300));
        Assert.InRange(view.VerticalPosition, 1.02f, 1.15f);
        Hand.Up();
        Advance(1);
        Assert.Equal(1, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void AControlThatMirrorsTheScrollPositionDoesNotStopTheWheel()
    {
        Show(List);
        var view = Get<ScrollView>("View");
        // Writing the position back while it is being reported must not end the glide: five
        // notches still have to cover 600 of 1000 units.
        view.Scrolled.AddListener(position => view.VerticalPosition = position.Y);

        Hand.MoveTo(Middle);
        Hand.Scroll(-5);
        Advance(1);

        Assert.Equal(0.4f, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void ADropdownOpensAboveEverythingAndClosesOnAChoiceOrAClickOutside()
    {
        Show("""
            - name: Pick
              Image: {}
              Dropdown: {options: [Ash, Birch, Cedar], caption: Caption, list: Choices}
              children:
                - {name: Caption, Label: {} }
                - name: Choices
                  active: false
                  at: [0, -100]
                  ColumnLayout: {}
                  children: [{name: Item, Image: {}, Toggle: {}, children: [{name: Words, Label: {} }]}]
            - {name: Later, at: [0, -200], Image: {}, ClickEar: {} }
            """);
        var dropdown = Get<Dropdown>("Pick");

        Click(dropdown);
        // The content lists no object called Birch; the dropdown makes one for each option from
        // Item. It opens right over Later, whose ear must not hear this click.
        Click(Get("Birch"));
        Assert.Equal((1, "Birch", false), (dropdown.Value, Get<Label>("Caption").Text, dropdown.IsOpen));

        Click(dropdown);
        // A click far from the list closes it and keeps the choice. Heard is read only here, so it
        // covers the earlier clicks too.
        Hand.Click(new Vector2(5, 5));
        Assert.Equal((1, false, ""), (dropdown.Value, dropdown.IsOpen, Heard()));
    }

    [Fact]
    public void AFrameAtRestAllocatesNothing()
    {
        Show(List, "- {name: Table, BoxCollider: {} }");
        // A null surface takes the drawing calls without producing pixels, so the drawing code can
        // be measured by itself.
        using var surface = SkiaSharp.SKSurface.CreateNull(1920, 1080);
        var canvas = surface.Canvas;
        // The click, the second of frames and one drawing let first-time allocations and movement
        // finish before the count begins.
        Hand.Click(Middle);
        Advance(1);
        Screen.Draw(canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);
        Screen.Draw(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
