using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// UI text that can be revealed a character at a time, and whose characters can be moved and coloured one by one.
/// </summary>
public sealed class RichLabel : TextGraphic
{
    private readonly GlyphMesh _mesh = new();
    private (int Version, Color Color) _meshMadeFor = (-1, default);
    private bool _isEdited;

    /// <summary>
    /// How many characters are drawn; tags do not count. The rest keep their places, so nothing shifts as this grows.
    /// </summary>
    [Authored] public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Arranged.Glyphs.Length;

    /// <summary>
    /// The characters' quads. Changes show after <see cref="ApplyMesh"/>, until the text, its layout or its colour changes.
    /// </summary>
    public GlyphMesh Mesh
    {
        get
        {
            if (_meshMadeFor != (Arranged.Version, Color))
                RebuildMesh();
            return _mesh;
        }
    }

    public void ApplyMesh() => _isEdited = true;

    /// <summary>Puts every character back in its place and colour.</summary>
    public void RebuildMesh()
    {
        _mesh.Fill(Arranged, Color);
        _meshMadeFor = (Arranged.Version, Color);
        _isEdited = false;
    }

    private protected override int? ShownCharacters =>
        _isEdited && _meshMadeFor == (Arranged.Version, Color) ? null : Math.Max(VisibleCharacters, 0);

    private protected override void PaintText(SKCanvas surface, Color tint)
    {
        _isEdited &= _meshMadeFor == (Arranged.Version, Color);

        // The mesh's colours hold the label's own alpha already; what is left of the tint is the fading of the groups above.
        if (_isEdited)
            Painter.Paint(surface, tint with { A = Color.A > 0 ? tint.A / Color.A : 1 }, SceneObject, VisibleCharacters, _mesh);
        else
            Painter.Paint(surface, tint, SceneObject, VisibleCharacters);
    }
}
