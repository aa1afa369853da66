/*
 * Applies the same random inserts and removals to BetterList and to the standard List, then
 * compares their contents, sorting and storage. The fixed seed makes each run repeat the same
 * steps.
 */
namespace VudIruv.Tests;

public class BetterListTests
{
    [Fact]
    public void It_agrees_with_the_standard_list_through_growth_removal_and_a_stable_sort()
    {
        var (random, list, model) = (new Random(7), new BetterList<int>(), new List<int>());
        for (var i = 0; i < 300; i++)
        {
            // Indexes run from -2 to one past the end position; those out of range must append, as
            // the model does explicitly.
            var (index, value) = (random.Next(-2, model.Count + 2), random.Next(200));
            if (i % 4 == 3)
            {
                Assert.Equal(model.Remove(value), list.Remove(value));
                continue;
            }

            list.Insert(index, value);
            model.Insert(index < 0 || index > model.Count ? model.Count : index, value);
        }

        // 225 inserts and at most 75 removals leave between 150 and 225 values, which need a
        // capacity of 256 when it grows by doubling.
        Assert.Equal(256, list.buffer!.Length);
        // Compares tens only, so 41 and 47 tie and must keep their order, as OrderBy does.
        list.Sort((left, right) => left / 10 - right / 10);

        Assert.Equal(model.OrderBy(value => value / 10), list);
        // ToArray trims the buffer to the count and returns that very array, so the caller shares
        // it with the list.
        Assert.Same(list.ToArray(), list.buffer);
        Assert.Equal(model.Count, list.buffer!.Length);
    }
}
