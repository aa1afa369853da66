using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Makes an object and all beneath it take one turn in the draw pass; among themselves they sort as usual.</summary>
public class SortingGroup : Drawable
{
    private static readonly SKPaint Veil = new();

    /// <summary>Fades the members as one picture, so that none shows through another.</summary>
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>Enlarges the picture about the object. Transforms and colliders stay where they are.</summary>
    [Authored]
    public float Swell { get; set; } = 1;

    internal override Appearance? Appearance => new(null, 0, default, default, new Vector4(Alpha, Swell, 0, 0), default);

    protected internal sealed override bool IsSeenBy(Camera camera) => true;

    protected internal override void Draw(SKCanvas canvas)
    {
        // The draw pass closes the layer.
        if (Alpha < 1)
        {
            Veil.ColorF = new SKColorF(0, 0, 0, Math.Max(Alpha, 0));
            canvas.SaveLayer(Veil);
        }

        DrawPass.DrawMembers(canvas, this);
    }

    /// <summary>The group that this very object heads, if any.</summary>
    internal static SortingGroup? On(Transform node) =>
        node.GetComponent<SortingGroup>() is { Enabled: true } group ? group : null;
}
