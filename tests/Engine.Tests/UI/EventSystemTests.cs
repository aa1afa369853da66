/*
 * Checks how pointer input finds its object and which handlers then hear of it. Show loads objects
 * that carry ears, Hand or Input.Feed supplies the input, and Heard returns the events as one
 * string and empties the record. Input given through Feed takes effect only when frames are
 * stepped, while the tests using Hand read the results straight after it. The strings fix the
 * order of events as well as their presence.
 */
namespace Offcuts.Engine.Tests;

public class EventSystemTests : UITest
{
    [Fact]
    public void HitsComeInTheOrderOfDrawing()
    {
        Show("""
            - {name: Bar, Canvas: {overrideSorting: true, sortingOrder: 5}, Image: {} }
            - {name: Back, Image: {}, children: [{name: Child, Image: {} }, {name: Ghost, Image: {takesHits: false} }]}
            - {name: Faded, CanvasGroup: {alpha: 0}, Canvas: {}, Image: {} }
            - {name: Through, CanvasGroup: {blocksHits: false}, children: [{name: Inner, Image: {} }]}
            - {name: Window, at: [200, 0], Mask: {}, children: [{name: Clipped, at: [-200, 0], Image: {} }]}
            """, """
            - {name: Lid, SpriteRenderer: {sortingOrder: 9}, BoxCollider: {size: [1, 1]}, scale: [1, 1, 0]}
            - {name: Plate, scale: 0.01, Canvas: {mode: World, sortingOrder: 4}, children: [{name: Digit, Image: {} }]}
            - {name: Table, BoxCollider: {size: [1, 1]} }
            - {name: Top, Canvas: {sortingOrder: -1}, children: [{name: Toast, Image: {} }]}
            """);

        List<PointerHit> hits = [];
        Raycaster.All(Middle, hits);

        // Toast leads despite its sorting order of -1, and Faded is hit although its alpha is 0.
        // Ghost takes no hits, Inner is in a group that blocks none, and Clipped lies outside its
        // mask at this point, so these three are missing.
        Assert.Equal("Toast Bar Faded Child Back Lid Digit Table", string.Join(' ', hits.Select(hit => hit.Object.Name)));
    }

    [Fact]
    public void AnEventGoesToEveryHandlerOfTheNearestObjectThatHasOne()
    {
        Show("""
            - name: Outer
              ClickEar: {}
              children:
                - name: Panel
                  Button: {}
                  ClickEar: {}
                  children: [{name: Icon, Image: {}, ClickEar: {enabled: false} }]
            """);
        // The listener hides the panel and throws in the middle of the click, yet the ClickEar
        // beside the button must still hear it.
        Get<Button>("Panel").Clicked.AddListener(() =>
        {
            Get("Panel").SetActive(false);
            throw new InvalidOperationException("jammed");
        });

        // A right click reaches the ear under its button's name but must not raise Clicked, which
        // would hide the panel before the next click. Icon's ear is disabled, so Panel is the
        // nearest object with a handler, and Outer hears nothing.
        Hand.Click(Middle, PointerButton.Right);
        Assert.Equal("Panel.down Panel.up Panel.Right", Heard());
        Hand.Click(Middle);
        Assert.Equal("Panel.down Panel.up Panel.click", Heard());
        ExpectError("jammed");
    }

    [Fact]
    public void DragAndReleaseFollowThePressedObjectEvenWithItsColliderOff()
    {
        Show("", """
            - {name: Key, BoxCollider: {}, ClickEar: {}, DragEar: {} }
            - {name: Door, at: [4, 0], BoxCollider: {}, ClickEar: {}, DragEar: {} }
            """);

        Hand.Grab(Get("Key"));
        // A move of 9 pixels is too short to begin a drag, so only the press is heard.
        Hand.MoveTo(Middle + new Vector2(9, 0));
        Assert.Equal("Key.down", Heard());

        // With its collider off Key can no longer be hit, so the events that follow reach it only
        // because it was the object pressed. Drop goes to what lies under the pointer, here Door.
        Get<BoxCollider>("Key").Enabled = false;
        Hand.GlideTo(Aim.Over(Get("Door")));
        Hand.Up();
        Assert.Equal("Key.begin-1 Key.drag Key.up Door.drop Key.end", Heard());
    }

    [Fact]
    public void DraggingAListByItsButtonDoesNotClickIt()
    {
        Show("- {name: List, DragEar: {}, children: [{name: Row, Image: {}, ClickEar: {} }]}");

        Drag(Get("Row"), Middle + new Vector2(0, 30));

        // Row has no drag handler, so the drag goes to its ancestor List. Row is released as the
        // drag begins and hears no click at the end.
        Assert.Equal("Row.down List.begin-1 Row.up List.drag List.drop List.end", Heard());
    }

    [Fact]
    public void HoverReachesAncestorsAndChoosesTheCursor()
    {
        Show("""
            - {name: Shade, rect: {anchor: stretch}, Image: {}, ClickEar: {} }
            - name: Bar
              HoverEar: {}
              children:
                - {name: A, Image: {}, HoverEar: {}, Button: {} }
                - {name: B, at: [100, 0], Image: {}, HoverEar: {}, Button: {interactable: false} }
            """);

        Hand.Hover(Get("A"));
        Assert.Equal(("Bar.enter A.enter", PointerCursor.Hand), (Heard(), Host.Cursor));
        // Bar holds both A and B, so passing between them neither leaves nor enters it again. The
        // button on B is not interactable, which keeps the arrow.
        Hand.Hover(Get("B"));
        Assert.Equal(("A.exit B.enter", PointerCursor.Arrow), (Heard(), Host.Cursor));
        Input.Feed.PointerLeft();
        Step();
        Assert.Equal("B.exit Bar.exit", Heard());
        // Shade hears clicks but has no Button, and that alone does not bring up the hand cursor.
        Hand.Hover(Get("Shade"));
        Assert.Equal(PointerCursor.Arrow, Host.Cursor);
    }

    [Fact]
    public void ColliderMouseDragsWithoutMovingButNeverThroughACover()
    {
        Show("- {name: Window, Image: {} }", """
            - {name: CloseUp, SpriteRenderer: {sortingOrder: 1}, BoxCollider: {} }
            - {name: Knob, BoxCollider: {}, MouseEar: {} }
            """);

        // The canvas image and then the sprite in front must each swallow the click; each is
        // hidden after its turn, which leaves Knob free for the rest of the test.
        foreach (var cover in new[] { "Window", "CloseUp" })
        {
            Hand.Click(Middle);
            Assert.Equal("", Heard());
            Get(cover).SetActive(false);
        }

        Hand.Grab(Get("Knob"));
        // Dragging is heard on a step without movement, unlike the drag events of DragEar, which
        // need a move to begin.
        Step();
        Assert.Equal("Knob.down Knob.drag", Heard());
        Hand.MoveTo(Vector2.Zero);
        // The pointer is far from Knob by now, but the release still goes to the object that was
        // pressed.
        Input.Feed.ReleaseAll();
        Step();
        Assert.Equal("Knob.drag Knob.up", Heard());
    }

    [Fact]
    public void ClicksMadeWithinOneSlowFrameAllLandWhereTheyWereMade()
    {
        Show("""
            - {name: A, Image: {}, ClickEar: {} }
            - {name: B, at: [100, 0], Image: {}, ClickEar: {} }
            """);

        // Both clicks are queued before any frame runs, so each press must be matched with the
        // position it was made at, not with the last one.
        foreach (var x in new[] { 0, 100 })
        {
            Input.Feed.Move(Middle + new Vector2(x, 0));
            Input.Feed.Button(PointerButton.Left, down: true);
            Input.Feed.Button(PointerButton.Left, down: false);
        }

        Step(4);
        Assert.Equal("A.down A.up A.click B.down B.up B.click", Heard());
    }

    [Fact]
    public void EachFingerIsAPointerOfItsOwn()
    {
        Show("""
            - {name: A, Image: {}, DragEar: {} }
            - {name: B, at: [100, 0], Image: {}, ClickEar: {} }
            """);

        Input.Feed.Touch(7, TouchStage.Began, Middle);
        Input.Feed.Touch(7, TouchStage.Moved, Middle + new Vector2(0, 200));
        Input.Feed.Touch(8, TouchStage.Began, Middle + new Vector2(100, 0));
        Input.Feed.Touch(8, TouchStage.Ended, Middle + new Vector2(100, 0));
        Step(3);
        // Finger 8 has been lifted, but finger 7 still holds the left button down.
        Assert.True(Input.IsDown(PointerButton.Left));
        Input.Feed.Touch(7, TouchStage.Ended, Middle + new Vector2(0, 200));
        Step(2);

        Assert.Equal("A.begin7 A.drag B.down B.up B.click A.end", Heard());
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void TheRelayRaisesWhatContentListed()
    {
        Show("""
            - {name: Lamp}
            - {name: Switch, Image: {}, EventRelay: {entries: [{kind: PointerClick, callbacks: Lamp.SetActive(false)}]} }
            """);

        // Pressing alone must leave the lamp on, since the entry listens for a click, which comes
        // with the release.
        Hand.Grab(Get("Switch"));
        Assert.True(Get("Lamp").Active);
        Hand.Up();
        Assert.False(Get("Lamp").Active);
    }

    [Theory]
    [InlineData("{name: It, active: false, Image: {} }", "is hidden")]
    [InlineData("{name: It, at: [2000, 0], Image: {} }", "is off screen")]
    [InlineData("{name: It, at: [400, 0], Image: {} }", "is covered by UI/Cover")]
    [InlineData("{name: It, Image: {}, CanvasGroup: {blocksHits: false} }", "takes no hits")]
    [InlineData("{name: It}", "has no enabled collider")]
    public void TheHandSaysWhyItCannotReachSomething(string target, string reason)
    {
        // Doubled braces stand for single ones in this interpolated string. Cover lies 400 to the
        // right, so it hides only the target placed there.
        Show($"- {target}\n- {{name: Cover, at: [400, 0], Image: {{}} }}");

        Assert.Contains(reason, Assert.Throws<InvalidOperationException>(() => Click(Get("It"))).Message);
    }

    [Fact]
    public void TheHandFindsTheFreeCornerAtAnyWindowSize()
    {
        Host.SetDisplayMode(1280, 720, fullScreen: false);
        // Badge is as large as Card and shifted by 20 both ways, so it covers Card's centre and
        // leaves free only strips 20 wide along the left and bottom edges. A click at the centre
        // would be heard by Badge.
        Show("""
            - name: Card
              rect: {anchor: top-right, size: [200, 200]}
              Image: {}
              ClickEar: {}
              children: [{name: Badge, at: [20, 20], rect: {size: [200, 200]}, Image: {}, ClickEar: {} }]
            """);

        Click(Get("Card"));

        Assert.Equal("Card.down Card.up Card.click", Heard());
        // The canvas keeps its size of 1920 by 1080 units although the window is 1280 by 720.
        Assert.Equal(new Vector2(1920, 1080), Get("UI").RectTransform.Size);
    }
}
