/*
 * Checks the ring of props on the HUD: how a prop arrives, is dragged out by its handle, and is
 * spent or refused, and how the arrows turn the ring. The constructor plays the garden card anew
 * for each test. Props then come in by a click on the scene, with a flight, or directly through
 * Give. Most checks compare Current, read from the ring, with the holding state in Visitor.PropMgr
 * or with the place of an icon.
 */
namespace QuarnNew.Tests;

public class PropRingTests : HudTest
{
    private const string Handle = "Porthole/Handle";

    public PropRingTests() => PlayCard(Garden);

    private static string? Current => Find<PropBarLogic>("PropRing").CurrentProp?.ID;

    [Fact]
    public void APropFliesIn_IsRefusedElsewhere_AndIsSpentWhereItBelongs()
    {
        Click("TheCan");
        StepUntil(() => Current == Can, 3);
        Assert.Equal("Can", TextOf("Tag/PropName"));
        Assert.False(IsShown("Porthole/Next"));
        var home = Find(Handle).Transform.Position;

        // Nothing at this point takes the can. It still counts as held 0.4 seconds after the drop
        // and no longer at 0.7, by when the handle must be back exactly where it was measured
        // before the drag.
        Drag(Find(Handle), new Vector2(400, 800));
        Advance(0.4f);
        Assert.Equal(Can, Visitor.PropMgr.HoldingPropID);
        Advance(0.3f);
        Assert.False(Visitor.PropMgr.IsHoldingProp());
        Assert.Equal(home, Find(Handle).Transform.Position);
        Assert.False(IsShown("Porthole/Hint"));

        Drag(Find(Handle), Find("TheBed"));
        StepUntil(Visitor.Window.IsOpened<PropUseEffectHandleWindow>, 1);
        Assert.False(IsShown("Porthole"));
        StepUntil(() => Visitor.Window.TopWindow is null, 2);

        Click("TheKey");
        StepUntil(() => Current == Key, 3);
        Advance(0.3f);
        Assert.Equal(0, Vector3.Distance(home, Icon(Key).Position), 0.01);
    }

    [Fact]
    public void ADragDuringTheFirstFlightHoldsNothing_AndLeavesTheHandleAtHome()
    {
        Click("TheCan");
        // Waiting for the handle, and not for Current as other tests do, lets the grab fall while
        // the can is still flying in.
        StepUntil(() => IsShown(Handle), 3);
        Hand.Grab(Find(Handle));
        Hand.GlideTo(new Vector2(900, 500), frames: 3);
        Assert.False(Visitor.PropMgr.IsHoldingProp());
        Hand.Up();
        Advance(1);

        Assert.Equal(Can, Current);
        Assert.Equal(Vector3.Zero, Find(Handle).Transform.LocalPosition);
    }

    [Fact]
    public void TheArrowsWrap_AndTheRingLiesRoundTheCurrentProp()
    {
        string[] props = [Can, Key, Cog, Net];
        Give(props);
        // The prop given last is current, so the turns start from Net: Next wraps to Can, Previous
        // wraps back to Net, then come Can and Key. With Key in the middle, each place is 167
        // times the distance in the list: Can at 167, Cog at -167 and Net at -334.
        foreach (var (arrow, expected) in new[] { ("Next", Can), ("Previous", Net), ("Next", Can), ("Next", Key) })
        {
            Click("Porthole/" + arrow);
            Advance(0.4f);
            Assert.Equal(expected, Current);
        }

        Assert.Equal([167, 0, -167, -334], props.Select(prop => Icon(prop).GetLocalX()));
    }

    [Fact]
    public void ItsArrowsAreDrawnAsLargeAsATarget_AndItsWordsAsLargeAsText()
    {
        Give(Can, Key);
        Click(Handle);
        Advance(0.3f);

        foreach (var arrow in new[] { "Previous", "Next" })
            Assert.InRange(PaintedWidth(Find<Image>("Porthole/" + arrow)), 64, 100);
        var words = Find("PropRing").GetComponentsInChildren<TextGraphic>();
        Assert.Equal(["PropName", "Words"], words.Select(label => label.SceneObject.Name));
        Assert.All(words, label => Assert.InRange(label.FittedFontSize * ScreenScale(label.RectTransform), 28, 40));
    }

    [Fact]
    public void ADragBegunWhileTheRingTurnsCarriesTheIncomingProp()
    {
        Give(Can, Key);
        Click("Porthole/Next");
        // Key was current and Next is bringing in Can. The grab follows with no wait, so the
        // handle must already carry Can, and dropping it on the bed spends Can and leaves Key.
        Hand.Grab(Find(Handle));
        Hand.GlideTo(Aim.Over(Find("TheBed")));
        Advance(0.5f);
        Assert.Same(Find(Handle).Transform, Icon(Can).Parent);

        Hand.Up();
        Assert.Equal(Key, Current);
    }

    [Fact]
    public void ThePickEffectHandsOverItsPropAtEachOpening_EvenIfEscapeIsPressed()
    {
        // The second round opens the same window instance again, so a prop or a finished state
        // kept from the first round would show up here.
        foreach (var prop in new[] { Cog, Net })
        {
            var find = new PropPickEffectHandleArgs { screenPos = new Vector2(-400, 200), propId = prop };
            Visitor.Window.Open(PropPickEffectHandleWindow.Instance, param: find);
            Advance(0.5f);
            Press(Offcuts.Engine.Key.Escape);
            Assert.False(Visitor.PropMgr.HavePickedProp(prop));
            Advance(1.5f);

            Assert.Equal(prop, Current);
            Assert.Null(Visitor.Window.TopWindow);
        }
    }

    [Fact]
    public void NotesFadeInDuringAHold_AndGoBackToTheirPoolAfterIt()
    {
        var group = Visitor.Logic.Instance<PropPopGroupLogic>(Find("PropRing/Notes"));
        // Both notes are taken out before the hold begins, so the event finds them active. The
        // first must be ahead of the second halfway through the fade.
        PropPopBarLogic[] notes = [group.GetFromPool(), group.GetFromPool()];
        Visitor.EventCenter.PostUntypedEvent(EventConst.HoldProp, Can);
        Advance(0.5f);
        Assert.True(notes[0].Alpha > notes[1].Alpha && notes[1].Alpha > 0);

        Visitor.EventCenter.PostEvent(EventConst.CancelHoldProp);
        Advance(0.8f);
        Assert.All(notes, note => Assert.True(note is { Alpha: 0, IsActive: false }));
    }

    /// <summary>The width on the screen of the widest solid row of an image's picture, leaving out its faint shadow.</summary>
    private static float PaintedWidth(Image image)
    {
        var area = image.Sprite!.Rect;
        var pixels = image.Sprite.Texture.GetPixels((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        var widest = pixels.Chunk((int)area.Width).Max(row => row.Count(pixel => pixel.A > 0.9f));
        // The solid share of the picture is scaled to the rectangle and then to the screen. If 80
        // of 100 columns are solid, the rectangle is 90 wide and the scale is 1, the result is 72.
        // The division is not a whole-number one because area.Width is a float.
        return widest / area.Width * image.RectTransform.Rect.Width * ScreenScale(image.RectTransform);
    }

    private static float ScreenScale(RectTransform rect) =>
        (rect.LocalToScreen(Vector2.UnitX) - rect.LocalToScreen(Vector2.Zero)).Length();

    /// <summary>
    /// Single throws unless exactly one part bears the name, so a prop with two icons fails the
    /// test as well.
    /// </summary>
    private static Transform Icon(string prop) =>
        Find("PropRing").GetComponentsInChildren<Transform>().Single(part => part.SceneObject.Name == "Prop_" + prop);
}
