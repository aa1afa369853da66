namespace VudIruv;

/// <summary>Keys for sets of audio materials.</summary>
public static class AudioExtra
{
    /// <summary>The same key for the same materials, in whatever order they come.</summary>
    public static string CombineId(IEnumerable<string>? materials) =>
        materials is null ? "" : string.Join('_', materials.Order(StringComparer.Ordinal));
}
