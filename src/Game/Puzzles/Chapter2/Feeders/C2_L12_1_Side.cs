namespace QuarnNew;

/// <summary>What a piece gives, through one of its sides, to the point at its own cell plus <see cref="direction"/>.</summary>
public class C2_L12_1_Side
{
    public Int2 direction;
    public int value;
}
