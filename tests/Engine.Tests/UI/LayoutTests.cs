/*
 * Checks where layout groups put their children and when they do so again. Show loads a group
 * described in YAML and steps one frame, after which positions and sizes are read from the
 * RectTransforms. Later changes need another step or a call to Layout.Rebuild before they show.
 */
namespace Offcuts.Engine.Tests;

public class LayoutTests : UITest
{
    /// <summary>
    /// Each expected triple is left, top and width of A, B and C, in a group of 600 by 400. With
    /// controlWidth, A takes its minimum of 50, C its preferred 80, and the flexible B the
    /// remaining 470. In the grid two cells and a gap make 520, so a row starts at 40 and C moves
    /// to the second.
    /// </summary>
    [Theory]
    [InlineData("RowLayout: {spacing: -60, padding: [10, 0, 5, 0]}", "10,5,100 50,5,100 90,5,100")]
    [InlineData("RowLayout: {alignment: BottomRight}", "300,300,100 400,300,100 500,300,100")]
    [InlineData("RowLayout: {alignment: Top, expandWidth: true}", "50,0,100 250,0,100 450,0,100")]
    [InlineData("RowLayout: {controlWidth: true}", "0,0,50 50,0,470 520,0,80")]
    [InlineData("ColumnLayout: {spacing: 10, controlWidth: true, expandWidth: true}", "0,0,600 0,110,600 0,220,600")]
    [InlineData("GridLayout: {cellSize: [250, 50], spacing: [20, 10], alignment: Top}", "40,0,250 310,0,250 40,60,250")]
    public void GroupsPlaceTheirActiveChildren(string layout, string leftTopAndWidths)
    {
        Show($$"""
            - name: Group
              rect: {pivot: top-left, size: [600, 400]}
              {{layout}}
              children:
                - {name: A, LayoutElement: {minSize: [50, -1]} }
                - {name: Hidden, active: false}
                - {name: B, LayoutElement: {flexibleSize: [1, -1]} }
                - {name: Aside, LayoutElement: {ignoreLayout: true} }
                - {name: C, LayoutElement: {preferredSize: [80, -1]} }
            """);

        var places = new[] { "A", "B", "C" }.Select(name => Get(name).RectTransform.WorldRect);
        // World Y points up, so the top is negated to count downwards. Subtracting from 0 instead
        // of using a minus sign keeps a top of 0 from being printed as "-0".
        Assert.Equal(leftTopAndWidths, string.Join(' ', places.Select(rect => $"{rect.X},{0 - rect.Top},{rect.Width}")));
    }

    [Fact]
    public void AChildMovedByHandStaysUntilSomethingChangesOrARebuildIsAsked()
    {
        Show("- {name: Row, RowLayout: {}, children: [{name: A}, {name: B}]}");
        var b = Get("B").RectTransform;

        // B's centre belongs at 150, after A's width of 100. The shift to 157 survives a frame
        // because nothing the layout depends on has changed, and Rebuild undoes it without a step.
        b.AnchoredPosition += new Vector2(7, 0);
        Step();
        Assert.Equal(157, b.AnchoredPosition.X);
        Layout.Rebuild(Get("Row").Transform);
        Assert.Equal(150, b.AnchoredPosition.X);
        Get("A").SetActive(false);
        Step();
        Assert.Equal(50, b.AnchoredPosition.X);
    }

    [Fact]
    public void AFittedColumnFollowsItsWrappedTextInOneFrame()
    {
        Show("""
            - name: Note
              rect: {size: [300, 0]}
              ColumnLayout: {controlWidth: true, controlHeight: true, expandWidth: true}
              SizeFitter: {fitHeight: true}
              children: [{name: Words, Label: {text: One, fontSize: 40} }]
            """);
        var oneLine = Get("Note").RectTransform.Size.Y;

        Get<Label>("Words").Text = "One line that is far too long for the note";
        // One step has to carry the change all the way from the wrapped text through the column to
        // the fitted height.
        Step();

        // The ratio allows for about three or four lines, so the test does not hang on the exact
        // places where the text breaks.
        Assert.InRange(Get("Note").RectTransform.Size.Y / oneLine, 2.5f, 4.5f);
    }
}
