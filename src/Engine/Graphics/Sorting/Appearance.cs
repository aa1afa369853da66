namespace Offcuts.Engine;

/// <summary>
/// All that decides what a drawable puts on the screen beside its place and turn. Two equal appearances in two frames draw the
/// same pixels, so a kept picture need not draw it again.
/// </summary>
/// <param name="Picture">What it shows, such as its sprite.</param>
/// <param name="Version">Rises whenever the picture's pixels may have changed.</param>
/// <param name="Tint">Its own colour.</param>
/// <param name="Shade">Its material's colour.</param>
/// <param name="Shape">Sizes, fills, flips and the like.</param>
/// <param name="Treatment">Its material's blend, greyness and scroll.</param>
internal readonly record struct Appearance(object? Picture, int Version, Color Tint, Color Shade, Vector4 Shape, Vector4 Treatment)
{
    /// <summary>How much of the picture is shown, and how it is cut to fit, where that is not all of it stretched.</summary>
    public Vector4 Cut { get; init; }

    // Written out, as the comparers that a record's own equality would make on first use allocate in a frame at rest. A
    // picture is the same one or another, whatever it holds.
    public bool Equals(Appearance other) =>
        ReferenceEquals(Picture, other.Picture) && Version == other.Version && Tint == other.Tint && Shade == other.Shade
        && Shape == other.Shape && Treatment == other.Treatment && Cut == other.Cut;

    public override int GetHashCode() => HashCode.Combine(Version, Tint, Shape);

    public static Vector4 TreatmentOf(Material? material) => material is null
        ? default
        : new Vector4(material.ScrollOffset, material.IsGreyscale ? 1 : Maths.Clamp01(material.Greyness), (int)material.Blend + 1);
}
