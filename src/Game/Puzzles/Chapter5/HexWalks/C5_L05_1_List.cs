namespace QuarnNew;

/// <summary>The board of the chapter 5 gear-wheel walk.</summary>
public class C5_L05_1_List : HexWalkList<C5_L05_1_Item>
{
    public List<C5_L05_1_ItemData?> itemData = [];

    protected override HexWalkCellData? DataAt(int index) => index < itemData.Count ? itemData[index] : null;
}
