namespace Offcuts.Engine;

/// <summary>
/// The named bands that drawing is sorted into before order counts. Ids rise towards the viewer; "Default" is 0.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly string[] BackToFront = ["Background", Default, "Foreground", "CloseUp", "UI"];
    private static readonly int DefaultIndex = Array.IndexOf(BackToFront, Default);

    public static IReadOnlyList<string> Names => BackToFront;

    /// <summary>No name at all means the default layer.</summary>
    public static int IdOf(string? name) =>
        Array.IndexOf(BackToFront, string.IsNullOrEmpty(name) ? Default : name) is >= 0 and var index
            ? index - DefaultIndex
            : throw new ArgumentException($"\"{name}\" is not a sorting layer; there are {string.Join(", ", BackToFront)}.");

    public static string NameOf(int id) => BackToFront[Math.Clamp(id + DefaultIndex, 0, BackToFront.Length - 1)];
}
