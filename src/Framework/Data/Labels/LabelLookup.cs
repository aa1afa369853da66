namespace VudIruv;

/// <summary>Finds the label that a localized component works on.</summary>
internal static class LabelLookup
{
    /// <summary>The first there is of the three kinds; each is looked up on the owner's object unless it is at hand.</summary>
    public static ILabel? Find(Component owner, ref Label? label, ref WorldLabel? text3d, ref RichLabel? richLabel) =>
        Cached(owner, ref label) ?? Cached(owner, ref text3d) ?? Cached(owner, ref richLabel);

    private static ILabel? Cached<T>(Component owner, ref T? cached) where T : Component, ILabel =>
        cached = cached.OrNull() ?? owner.GetComponent<T>();
}
