using System.Globalization;

namespace QuarnNew;

/// <summary>One digit of the clock's face, drawn by the sprite of its value.</summary>
public class C5_L01_1_Item : BaseObject
{
    public Sprite?[] sprites = [];
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>A value with no sprite is logged and leaves the digit as it was.</summary>
    public void SetValue(int value)
    {
        if (value >= sprites.Length)
        {
            DebugLogger.LogError("值超出了范围", value.ToString(CultureInfo.InvariantCulture));
            return;
        }

        if (sprites[value] is not { } sprite)
        {
            DebugLogger.LogError("索引的图片为空", value.ToString(CultureInfo.InvariantCulture));
            return;
        }

        spriteRenderer.Sprite = sprite;
    }
}
