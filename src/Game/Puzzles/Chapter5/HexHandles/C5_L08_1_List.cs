namespace QuarnNew;

/// <summary>The grid of the pushing-handles board, coloured by what its puzzle answers for each number.</summary>
public class C5_L08_1_List : HexHandleList<C5_L08_1_Item>
{
    /// <summary>The colour of a number; white without it.</summary>
    public Func<int, Color>? getColotEvent;

    protected override Color ColorOf(int value) => getColotEvent?.Invoke(value) ?? Color.White;
}
