namespace QuarnNew;

/// <summary>A square of the board of <see cref="C3_L01_2"/>: a cell or a watcher.</summary>
public abstract class C3_L01_2_Item : BaseObject
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Up = 2;
    public const int Down = 3;

    /// <summary>The squares beside it, left, right, up and down; a hole where there is none.</summary>
    public C3_L01_2_Item?[] aroundItems = new C3_L01_2_Item?[4];
}
