/*
 * Checks what buttons show, report and do to their pose or colour as a pointer moves, presses and
 * releases. Each test builds its widget from YAML text, with a collider that the pointer can hit,
 * and drives it through Hand. Callbacks registered with Listen add words to Heard, so the order of
 * events can be compared as one string. Effects that move over time are measured only after
 * Advance has let them run.
 */
namespace VudIruv.Tests;

public class ButtonTests : WidgetTest
{
    private const string Box = "BoxCollider: {size: [2, 2]}";

    /// <summary>
    /// Outside the collider in each layout used here; even the button at x = 1 with scale 2 reaches
    /// only to x = 3.
    /// </summary>
    private static Vector2 Away => At(5, 0);

    /// <summary>
    /// Single throws unless exactly one look is active, so each call also checks that the looks
    /// exclude one another.
    /// </summary>
    private static string Shown(Component button) =>
        button.Transform.Children.Single(look => look.SceneObject.Active).SceneObject.Name;

    private ZunUIAdvanceButton FourLooks()
    {
        var button = Build<ZunUIAdvanceButton>($$"""
            {{Box}}
            ZunUIAdvanceButton: {normalObject: Rest, hoverObject: Lit, pressObject: Sunk, disableObject: Grey}
            children: [{name: Rest}, {name: Lit, active: false}, {name: Sunk, active: false}, {name: Grey, active: false}]
            """);
        Listen((button.onHoverIn, "in"), (button.onPressDown, "down"), (button.onPressUp, "up"), (button.onHoverOut, "out"));
        // Code in a click handler may ask which button was clicked, so current has to be set while
        // the handlers run.
        button.onClick.AddListener(() => Heard.Add(BaseZunUIButton.current == button ? "click" : "stray click"));
        // Starts the pointer outside, so that the first hover counts as an entry.
        Hand.MoveTo(Away);
        return button;
    }

    [Fact]
    public void AButtonShowsAndReportsWhatThePointerDoes()
    {
        var button = FourLooks();
        // The right button changes nothing. In the last three moves the press is carried off the
        // button: leaving is reported at once, but the pressed look stays until the release, which
        // then gives no click.
        Action[] moves =
        [
            () => Hand.Hover(button.SceneObject), () => Hand.Down(), () => Hand.Up(),
            () => Hand.Down(PointerButton.Right), () => Hand.Up(PointerButton.Right),
            () => Hand.Down(), () => Hand.MoveTo(Away), () => Hand.Up(),
        ];
        List<string> looks = [];
        foreach (var move in moves)
        {
            move();
            looks.Add(Shown(button));
        }

        Assert.Equal("Lit Sunk Lit Lit Lit Sunk Sunk Rest", string.Join(' ', looks));
        Assert.Equal("in down up click down out up", string.Join(' ', Heard));
    }

    [Fact]
    public void ADisabledButtonIsDeafAndAFakePressIsSilent()
    {
        var button = FourLooks();
        button.isEnabled = false;
        Hand.Click(At(0, 0));
        Hand.MoveTo(Away);
        Assert.Equal("Grey", Shown(button));
        button.isEnabled = true;
        // A fake press lasts between 0.2 and 0.3 seconds, and a second one starts the time again.
        // At 0.4 seconds the button is still down, although the first press alone would have
        // ended; 0.1 seconds later it is up.
        button.FakeDown();
        Advance(0.2f);
        button.FakeDown();
        Advance(0.2f);
        Assert.Equal("Sunk", Shown(button));
        Advance(0.1f);
        Assert.Equal("Rest", Shown(button));
        Assert.Empty(Heard);
    }

    [Fact]
    public void AButtonDisabledByItsStateAloneStillHearsThePointer()
    {
        var button = FourLooks();
        // Changes the look but leaves isEnabled true. The events still arrive, and the grey look
        // holds through the hover and the click.
        button.ChangeState(BaseZunUIButton.State.Disabled, immediate: false);
        Hand.Click(button.SceneObject);
        Assert.Equal(("Grey", "in down up click"), (Shown(button), string.Join(' ', Heard)));
    }

    [Fact]
    public void AClickAreaTakesTheLeftButtonAndAListenerAny()
    {
        // The outer doubled braces become one literal brace, which makes the text an inline YAML
        // map.
        var area = Build<ClickArea>($"{{{Box}, ClickArea: }}");
        Listen((area.pressHandles, "press"), (area.releaseHandles, "release"), (area.clickHandles, "click"));
        UIEventListener.Get(area.SceneObject).onClick += (_, e) => Heard.Add($"{e.Button}");
        Click(area);
        Hand.Click(area.SceneObject, PointerButton.Right);
        Assert.Equal("press release click Left Right", string.Join(' ', Heard));
    }

    [Fact]
    public void MotionEffectsLeaveTheRestPoseAndReturnToIt()
    {
        var button = Build<Transform>($$"""
            at: [1, 0]
            turn: 10
            scale: 2
            {{Box}}
            ZunButtonOffset: {hover: [0, 0.1, 0]}
            ZunButtonRotation: {hover: [0, 0, 5], pressed: [0, 0, -5]}
            ZunButtonScale:
            """);
        Hand.Hover(button.SceneObject);
        // Offset and rotation are added to the rest pose, so the angle is 10 + 5 = 15. The scale
        // is absolute: 1.05 replaces the 2 of the rest pose, which returns only when the pointer
        // leaves.
        AssertPose(y: 0.1f, angle: 15, scale: 1.05f);
        Hand.Down();
        AssertPose(y: -0.2f, angle: 5, scale: 0.95f);
        Hand.Up();
        AssertPose(y: 0.1f, angle: 15, scale: 1.05f);
        Hand.MoveTo(Away);
        AssertPose(y: 0, angle: 10, scale: 2);

        button.SetLocalY(0.5f);
        // Makes the effect take the present position as its new rest, so the hover ends at 0.5 +
        // 0.1 = 0.6 instead of going back to the old height.
        button.GetComponent<ZunButtonOffset>()!.ChangedIsForce(true);
        Hand.Hover(button.SceneObject);
        AssertPose(y: 0.6f, angle: 15, scale: 1.05f);

        void AssertPose(float y, float angle, float scale)
        {
            // The effects move gradually, so the pose is read only once they have settled.
            Advance(0.3f);
            AssertNear(new Vector2(1, y), button.LocalPosition);
            AssertNear(new Vector2(angle, scale), new Vector3(button.LocalAngle, button.LocalScale.X, 0));
        }
    }

    [Fact]
    public void AClickBouncesUnlessTheButtonIsLocked()
    {
        var button = Build<Button>($"{{{Box}, Button: , ZunButtonOffset_Click: }}");
        Hand.Grab(button.SceneObject);
        Advance(0.19f);
        AssertNear(new Vector2(0, -0.2f), button.Transform.LocalPosition);
        Hand.Up();
        // Lets the first bounce finish, or its remainder would be mistaken for a reaction of the
        // locked button.
        Advance(0.3f);
        button.Interactable = false;
        Hand.Down();
        Advance(0.19f);
        AssertNear(Vector2.Zero, button.Transform.LocalPosition);
    }

    [Fact]
    public void ATintThatAButtonDrivesTooDarkensOnceAndKeepsAForeignColour()
    {
        // Both components tint the same sprite. If each darkened it in turn, the hover would give
        // 0.8 * 0.8 = 0.64.
        var sprite = Build<SpriteRenderer>($"{{{Box}, SpriteRenderer: , ZunUIButton: , ZunButtonSpriteColor: }}");
        Hand.Hover(sprite.SceneObject);
        Assert.Equal(Color.White * 0.8f, sprite.Color);
        Hand.MoveTo(Away);
        Assert.Equal(Color.White, sprite.Color);
        Hand.Hover(sprite.SceneObject);
        // A colour set by other code during the hover is no longer the tint, so leaving the button
        // must not overwrite it with the remembered white.
        sprite.Color = Color.Red;
        Hand.MoveTo(Away);
        Assert.Equal(Color.Red, sprite.Color);
    }
}
