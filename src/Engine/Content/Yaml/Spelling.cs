namespace Offcuts.Engine;

/// <summary>Helps the reader of an "unknown name" error to the name they meant.</summary>
public static class Spelling
{
    private const int MostToList = 24;

    /// <summary>The tail of an error message: the closest known name, else all of them if they are few.</summary>
    public static string Hint(string written, IEnumerable<string> known)
    {
        var names = known.Distinct().ToList();
        if (names.MinBy(name => Distance(written, name)) is not { } closest)
            return "";
        if (Distance(written, closest) <= 1 + written.Length / 4)
            return $"; did you mean '{closest}'?";
        return names.Count <= MostToList ? $"; there is {string.Join(", ", names)}" : "";
    }

    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var j = 1; j <= b.Length; j++)
            {
                var change = char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1;
                (diagonal, row[j]) = (row[j], Math.Min(diagonal + change, Math.Min(row[j], row[j - 1]) + 1));
            }
        }
        return row[^1];
    }
}
