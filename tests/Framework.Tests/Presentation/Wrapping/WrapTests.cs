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
        Assert.Equal("0 1 (2) (-2) -1", Places());
        content.onInitializeItem = (_, slot, place) => Heard.Add($"{slot} at {place}");

        Hand.Grab(area.SceneObject);
        Hand.GlideTo(At(-2.1f, 1));
        Hand.Up();

        Assert.Equal(["3 at 3", "4 at 4"], Heard);
        Assert.Equal("(0) 1 2 3 (4)", Places());
        Assert.Equal(0, area.wrapView!.LocalPosition.Y);

        string Places() => string.Join(' ', content.Transform.Children.Select(item =>
            item.SceneObject.Active ? $"{item.LocalPosition.X + 0}" : $"({item.LocalPosition.X})"));
    }
}
