namespace QuarnNew;

/// <summary>A cell of a chapter 5 handle board; its value is 0 for a plain cell, or the number that it marks.</summary>
public abstract class HexHandleCell : BaseObject
{
    public int value;
    public SpriteRenderer? spriteRenderer;

    public ZunPoint2 Index { get; set; }

    public void SetColor(Color color) => spriteRenderer?.Color = color;
}
