namespace VudIruv;

/// <summary>Sizes and fades sprites in the scene.</summary>
public static class SpriteRendererEx
{
    /// <summary>Sets the sprite, and a scale of that width in the proportions of its texture.</summary>
    public static void SetSprite(this SpriteRenderer target, Sprite sprite, float width)
    {
        target.Sprite = sprite;
        target.Transform.LocalScale = sprite.SizeAtWidth(width).XYZ;
    }

    public static void SetAlpha(this SpriteRenderer target, float alpha) => target.Color = target.Color with { A = alpha };
}
