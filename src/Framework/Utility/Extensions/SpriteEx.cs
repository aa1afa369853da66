namespace VudIruv;

/// <summary>Cuts sprites to a shape.</summary>
public static class SpriteEx
{
    /// <summary>The largest cut of the sprite's texture that has the proportions of <paramref name="targetSize"/>.</summary>
    /// <param name="pointOffset">Where the cut lies: -1 at the start, 0 in the middle, 1 at the end.</param>
    public static Sprite? SpriteClipSize(this Sprite? ownerSprite, Vector2 targetSize, float pointOffset = 0)
    {
        if (!ownerSprite.IsAlive()) return null;

        var whole = ownerSprite.Texture.Size;
        var ratio = targetSize.X / targetSize.Y;
        var cut = Vector2.Min(whole, new Vector2(whole.Y * ratio, whole.X / ratio));
        return new Sprite(ownerSprite.Texture, new Rect((whole - cut) / 2 * (1 + pointOffset), cut), new Vector2(0.5f));
    }

    internal static Vector2 SizeAtWidth(this Sprite sprite, float width) =>
        new(width, width * sprite.Texture.Height / sprite.Texture.Width);
}
