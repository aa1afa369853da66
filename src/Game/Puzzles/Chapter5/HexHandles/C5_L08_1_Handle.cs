namespace QuarnNew;

/// <summary>A handle of the pushing-handles board, which a click steps one cell its own way.</summary>
public class C5_L08_1_Handle : HexHandle
{
    public HexagonFlatTopDirection direction;
    public SpriteRenderer? spriteRenderer;
}
