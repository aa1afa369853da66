namespace QuarnNew;

/// <summary>
/// What every swap puzzle keeps: which piece stands in each place, as a list of piece numbers. Entry p is the number of the
/// piece in place p, and that list is also the saved text.
/// </summary>
internal static class SwapOrder
{
    /// <summary>
    /// The saved order, or a copy of the start order when nothing was saved or the saved text does not hold each piece once.
    /// </summary>
    public static List<int> Load(string content, List<int> start, int count) =>
        SavedInput.Read<int>(content, count) is { } saved && IsArrangement(saved) ? [.. saved] : [.. start];

    /// <summary>Swaps two places; a place outside the order changes nothing.</summary>
    public static void Exchange(List<int> order, int a, int b)
    {
        if ((uint)a >= (uint)order.Count || (uint)b >= (uint)order.Count) return;
        (order[a], order[b]) = (order[b], order[a]);
    }

    public static bool Matches(List<int> order, List<int> answer)
    {
        if (order.Count != answer.Count) return false;
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i] != answer[i]) return false;
        }

        return true;
    }

    /// <summary>Every piece in its own place: piece k in place k.</summary>
    public static bool IsInOrder(List<int> order)
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i] != i) return false;
        }

        return true;
    }

    /// <summary>
    /// The place nearest to a coordinate. A piece that has just been tweened home can stand a hair short of it, and cutting
    /// off the fraction would then name the place before.
    /// </summary>
    public static int PlaceAt(float coordinate, float spacing) => (int)MathF.Round(coordinate / spacing);

    // Two pieces in one place, and another in none, would leave a piece that cannot be drawn or reached.
    private static bool IsArrangement(int[] order)
    {
        var seen = new bool[order.Length];
        foreach (var piece in order)
        {
            if ((uint)piece >= (uint)order.Length || seen[piece]) return false;
            seen[piece] = true;
        }

        return true;
    }
}
