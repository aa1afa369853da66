namespace QuarnNew;

/// <summary>The grid of the swiped-handles board, coloured by cell value.</summary>
public class C5_L06_3_List : HexHandleList<C5_L06_3_Item>
{
    public Color[] colorData = [];

    protected override Color ColorOf(int value) => (uint)value < (uint)colorData.Length ? colorData[value] : Color.White;
}
