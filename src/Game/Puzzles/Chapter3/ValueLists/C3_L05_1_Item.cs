namespace QuarnNew;

/// <summary>A picture of <see cref="C3_L05_1"/>, showing one of its sprites.</summary>
public class C3_L05_1_Item : BaseObject
{
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>One per value.</summary>
    public Sprite?[] sprites = [];

    /// <summary>Bound to the item's click input.</summary>
    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);

    public void SetValue(int value)
    {
        if (value >= 0 && value < sprites.Length) SetSprite(sprites[value]);
    }

    public void SetSprite(Sprite? sprite) => spriteRenderer.Sprite = sprite;
}
