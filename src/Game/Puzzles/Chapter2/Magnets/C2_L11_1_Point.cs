namespace QuarnNew;

/// <summary>A point of the magnet board, and whether a piece belongs on it.</summary>
public class C2_L11_1_Point : BaseObject
{
    public bool correct;
    public Int2 pos;
}
