using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Shows a texture, or a part of one, in a UI rectangle: for pictures made while the game runs.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture;

    /// <summary>The part to show, in fractions of the texture.</summary>
    public Rect UvRect = new(0, 0, 1, 1);

    protected internal override void Paint(SKCanvas surface, Color tint)
    {
        if (Texture.IsAlive())
            surface.DrawTexture(Texture, RectTransform.Rect, UvRect, tint, Material);
    }
}
