/*
 * Covers the widgets that reuse or fit their contents: a wrapped row dragged by hand, a wrapped
 * column moved by code, and a fitter sized from the root canvas. ZunWrapContent moves items that
 * fall too far from the view's centre to the other end and reports each through onInitializeItem,
 * which the tests record as slot and place.
 */
namespace VudIruv.Tests;

public class WrapTests : WidgetTest
{
    [Fact]
    public void DraggingARowCarriesItemsToTheOtherEndAndHidesThoseOutOfView()
    {
        var area = Build<ZunWrapDragArea>("""
            BoxCollider: {size: [10, 2]}
            ZunWrapDragArea: {wrapView: View}
            children:
              - name: View
                ZunWrapView: {clipSize: [1, 1]}
                children: [{ZunWrapContent: {isHorizontal: true}, children: [{name: Item, repeat: {count: 5, step: [1, 0]}}]}]
            """);
        var content = area.GetComponentInChildren<ZunWrapContent>()!;
        // Five items span 5, so those at 3 and 4 are more than 2.5 from the centre and wrap to -2
        // and -1. Brackets mark hidden items.
        Assert.Equal("0 1 (2) (-2) -1", Places());
        content.onInitializeItem = (_, slot, place) => Heard.Add($"{slot} at {place}");

        Hand.Grab(area.SceneObject);
        Hand.GlideTo(At(-2.1f, 1));
        Hand.Up();

        Assert.Equal(["3 at 3", "4 at 4"], Heard);
        Assert.Equal("(0) 1 2 3 (4)", Places());
        // The hand also rose by 1, but a horizontal row follows only the sideways part.
        Assert.Equal(0, area.wrapView!.LocalPosition.Y);

        // Adding 0 turns a negative zero into a plain one, which would otherwise print as "-0".
        string Places() => string.Join(' ', content.Transform.Children.Select(item =>
            item.SceneObject.Active ? $"{item.LocalPosition.X + 0}" : $"({item.LocalPosition.X})"));
    }

    [Fact]
    public void AColumnCountsItsPlacesDownwardsAndATinyMoveIsNoMove()
    {
        // The callback is set before the first frame so that the first placing is heard as well.
        var view = Build<ZunWrapView>("""
            ZunWrapView: {clipCenter: [0, -1], clipSize: [1, 10]}
            children: [{ZunWrapContent: , children: [{name: Item, repeat: {count: 3, step: [0, -1]}}]}]
            """, built => built.GetComponentInChildren<ZunWrapContent>()!.onInitializeItem =
                (_, slot, place) => Heard.Add($"{slot} at {place}"));
        Assert.Equal(["0 at 0", "1 at -1", "2 at -2"], Heard.Distinct());

        Heard.Clear();
        // A move of 0.0005 is too small to shift the clip or place an item again.
        view.LocalPosition = new Vector3(0, 0.0005f, 0);
        Assert.Equal((Vector2.Zero, 0), (view.ClipOffset, Heard.Count));

        // Raising the view by 1 moves its centre from -1 to -2. Item 0 is then 2 away, more than
        // half the column's 3, and goes to the bottom at -3.
        view.LocalPosition = new Vector3(0, 1, 0);
        Assert.Equal(["0 at -3"], Heard);
    }

    [Fact]
    public void AFitterTakesTheRootCanvasSizeAndItsMargin()
    {
        WriteContent("ZunSetting.yaml", "ZunSetting: {designWidth: 1920, designHeight: 1080}");
        Visitor.Logic = new LogicManager();
        Visitor.Adaption = AdaptionModule.Create(Camera.Main!, new SceneObject(isRect: true).AddComponent<Canvas>());
        var panel = Build<FullSizeFitter>("{rect: [10, 10], FullSizeFitter: {expandX: 20}}");
        Step();
        // The margin of 20 is added once to the whole width, not to each side.
        Assert.Equal(new Vector2(1940, 1080), panel.RectTransform.SizeDelta);
    }
}
