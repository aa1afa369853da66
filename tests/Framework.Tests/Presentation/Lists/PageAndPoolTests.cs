/*
 * Checks a pager that shows a slice of a list in reused copies of a prefab, and a pool that hands
 * out copies by key. Both build their copies from the Row template that the constructor writes.
 */
namespace VudIruv.Tests;

public class PageAndPoolTests : WidgetTest
{
    public PageAndPoolTests() => WriteContent("Row.yaml", "name: Row");

    /// <summary>
    /// With 8 a page, 20 items fill pages 0 to 2, so asking for 7 gives page 2 with items 16 to 19.
    /// A page size of 0 puts the whole list on one page, and an empty list has page -1.
    /// </summary>
    [Theory]
    [InlineData(20, 8, 7, 2, "16 17 18 19")]
    [InlineData(20, 3, -4, 0, "0 1 2")]
    [InlineData(4, 0, 2, 0, "0 1 2 3")]
    [InlineData(0, 8, 0, -1, "")]
    public void APageShowsItsItemsInOrderInReusedCopies(int items, int perPage, int asked, int page, string shown)
    {
        var pages = Build<SimplePageComponent>($$"""
            SimplePageComponent: {countOnePage: {{perPage}}, uiItemPrefab: Row, uiItemParent: .}
            children: [{name: Placeholder}]
            """);
        pages.InitData(Enumerable.Range(0, items), (copy, item) => copy.Tag = $"{item}", initPage: 1);
        // Counted before the page changes: the last page needs 4 rows of 8, and the other copies
        // must be switched off, not destroyed.
        var copies = pages.Transform.ChildCount;

        pages.ChangePage(asked);

        var rows = pages.Transform.Children.Select(row => row.SceneObject).Where(row => row.Active).ToList();
        Assert.Equal((page, shown), (pages.CurrentPage, string.Join(' ', rows.Select(row => row.Tag))));
        Assert.Equal(copies, pages.Transform.ChildCount);
        Assert.Equal(rows.Select((_, i) => $"item_{i}"), rows.Select(row => row.Name));
    }

    [Fact]
    public void DataIsFoundByItsPlaceInTheWholeListAndAnEmptyListSettlesOnPageZero()
    {
        var pages = Build<SimplePageComponent>("SimplePageComponent: {uiItemPrefab: Row, uiItemParent: .}");
        pages.InitData(Enumerable.Range(0, 20), null, initPage: 1);
        pages.NextPage();
        // Page 2 is the last, so this second step stays there.
        pages.NextPage();
        Assert.Equal((2, 3), (pages.CurrentPage, pages.GetData(3)));

        pages.InitData(Array.Empty<int>(), null);
        // The tuple is read from left to right, and the order matters: reading CurrentPageFixed
        // turns -1 into 0, which the second CurrentPage then shows.
        Assert.Equal((-1, 0, 0), (pages.CurrentPage, pages.CurrentPageFixed, pages.CurrentPage));
    }

    [Fact]
    public void AKeyKeepsItsCopyUntilThatIsReturned()
    {
        var pool = Build<SimplePoolComponent>("{SimplePoolComponent: {itemPrefab: Row, itemParent: .}, children: [{name: Old}]}");
        var keyed = pool.Spawn("a");
        Assert.Same(keyed, pool.Spawn("a"));
        // An empty key is not remembered, so each call gives another copy. With the keyed one that
        // makes the three children counted below.
        Assert.NotSame(pool.Spawn(""), pool.Spawn(""));

        pool.DeSpawn(keyed);

        // The returned copy has lost its key and goes to the next caller before a new one is made.
        Assert.Same(keyed, pool.Spawn());
        Assert.Equal(3, pool.Transform.ChildCount);
    }
}
