/*
 * Checks the strip form of the prop bar, mounted in place of the card's own bar, which the
 * constructor hides. Two props are given before mounting and one after it, so the bar must both
 * read what is owned and follow what arrives. Giving Cog twice must yield one slot.
 */
namespace QuarnNew.Tests;

public class PropStripTests : HudTest
{
    private readonly PropBar _bar;

    public PropStripTests()
    {
        PlayCard(Garden);
        Find("CardBar").SetActive(false);
        Give(Can, Key);
        _bar = Mount("UI/Hud/PropStrip").GetComponent<PropBar>()!;
        Step();
        Give(Cog, Cog);
        Advance(1);
    }

    [Fact]
    public void TheHeldPropGetsAWiderSlot_AndASpentOneLeavesNoGap()
    {
        AssertPlaces((Can, -160), (Key, 0), (Cog, 160));
        Click(_bar.GetPropItem(Key)!);
        Assert.Equal(Key, Visitor.PropMgr.HoldingPropID);
        Visitor.EventCenter.PostUntypedEvent(EventConst.HoldProp, Key);
        // The slots are centred on 0 and stand 160 apart. The held slot pushes each neighbour 48
        // further out, to 208, and two remaining slots sit at -80 and 80.
        AssertPlaces((Can, -208), (Key, 0), (Cog, 208));

        Visitor.PropMgr.UseProp(Key);
        AssertPlaces((Can, -80), (Cog, 80));

        Visitor.EventCenter.PostEvent(EventConst.SaveDataDeleted);
        Step();
        Assert.Equal(0, _bar.layout.Transform.ChildCount);
    }

    [Fact]
    public void ItScrollsOnlyWhileItsTrailingEndIsBeyondTheMargin()
    {
        Hand.Drag(new Vector2(1400, 90), new Vector2(600, 90));
        Assert.Equal(0, _bar.layout.Transform.GetLocalX());

        _bar.layout.RectTransform.Size = new Vector2(2400, 170);
        Hand.Grab(_bar.SceneObject);
        Hand.GlideTo(new Vector2(100, 90), frames: 80);
        Hand.Up();
        Assert.InRange(_bar.layout.Transform.GetLocalX(), -360, -340);
    }

    private void AssertPlaces(params (string Prop, float X)[] places)
    {
        Advance(1);
        Assert.All(places, place => Assert.Equal(place.X, _bar.GetPropItem(place.Prop)!.Transform.GetLocalX(), 0.01));
    }
}
