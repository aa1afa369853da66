namespace QuarnNew;

/// <summary>A grid of cells toggled where the pointer falls, until it shows the pattern.</summary>
public class C5_L03_1 : ToggleGrid<C5_L03_1_List, C5_L03_1_Item>
{
    public override string SaveKey => "C5_L03_1";
}
