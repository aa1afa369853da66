namespace VudIruv;

/// <summary>Gives UI images their sprites.</summary>
public static class ImageEx
{
    /// <summary>Sets the sprite; without one the image is switched off.</summary>
    public static void SetSprite(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite.IsAlive();
    }

    /// <summary>Also sizes the image to a width, in the proportions of the sprite's texture.</summary>
    public static void SetSprite(this Image image, Sprite? sprite, float width)
    {
        image.SetSprite(sprite);
        if (sprite.IsAlive()) image.RectTransform.SizeDelta = sprite.SizeAtWidth(width);
    }
}
