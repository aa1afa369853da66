namespace VudIruv;

public static partial class ListEx
{
    public static T? GetRandom<T>(this IList<T> list) => list.Count == 0 ? default : list[Chance.Range(0, list.Count)];

    /// <summary>A weighted pick. Elements beyond the weights share what is left of <paramref name="maxWeight"/>.</summary>
    public static T? GetRandom<T>(this IList<T> list, float maxWeight, params IList<float> weights) =>
        PickWeighted(list, () => Chance.Range(0f, maxWeight), maxWeight, weights);

    /// <param name="onCheckRandom">Draws a number between its two arguments.</param>
    public static T? GetRandom<T>(
        this IList<T> list, Func<int, int, int> onCheckRandom, int maxWeight, params IList<int> weights) =>
        PickWeighted(list, () => onCheckRandom(0, maxWeight), maxWeight, [.. weights]);

    /// <summary>Up to <paramref name="count"/> elements, none taken twice.</summary>
    public static List<T> GetRandoms<T>(this IList<T> list, int count)
    {
        List<T> drawn = [];
        RandomMoveTo(count, [.. list], drawn);
        return drawn;
    }

    public static void RandomMoveTo<T>(int number, IList<T> from, IList<T> to)
    {
        for (; number > 0 && from.Count > 0; number--)
        {
            var index = Chance.Range(0, from.Count);
            to.Add(from[index]);
            from.RemoveAt(index);
        }
    }

    /// <summary>Shuffles the list in place and returns it.</summary>
    public static List<T> RandomSortList<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++) list.Exchange(i, Chance.Range(0, list.Count));
        return list;
    }

    public static void InsertRandom<T>(this IList<T> list, T item) =>
        list.Insert(list.Count == 0 ? 0 : Chance.Range(0, list.Count), item);

    /// <summary>Shares the weight that is not yet given out among the entries that are zero.</summary>
    public static void AverageWeightList(float maxWeigth, IList<float> weights)
    {
        var share = (maxWeigth - weights.Sum()) / weights.Count(weight => weight == 0);
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] == 0 && share > 0) weights[i] = share;
        }
    }

    private static T? PickWeighted<T>(IList<T> list, Func<float> draw, float maxWeight, IList<float> weights)
    {
        if (list.Count <= 1) return list.FirstOrDefault();

        var drawn = draw();
        var share = (maxWeight - weights.Sum()) / (list.Count - weights.Count);
        var reached = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            reached += i < weights.Count ? weights[i] : share;
            if (reached >= drawn) return list[i];
        }

        return default;
    }
}
