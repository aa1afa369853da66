namespace QuarnNew.Tests;

public class SewingBoardTests : GameTest
{
    // The cloak starts with no square in its place, and as far from whole as nine squares can be: seven swaps.
    [Fact]
    public void TheCloakStartsWithNoSquareHomeAndSevenSwapsFromWhole()
    {
        Launch();
        EnterCard("c4_sewing");
        var places = Find<C4_L07_1>("CloakCloseUp/Game").defaultData;
        Assert.Equal(Enumerable.Range(0, 9), places.Order());
        Assert.All(places.Index(), place => Assert.NotEqual(place.Index, place.Item));

        // The fewest swaps that sort a shuffle are its length less the number of its cycles.
        var cycles = 0;
        var seen = new bool[places.Count];
        for (var start = 0; start < places.Count; start++)
        {
            if (seen[start]) continue;
            cycles++;
            for (var place = start; !seen[place]; place = places[place]) seen[place] = true;
        }

        Assert.Equal(7, places.Count - cycles);
    }
}
