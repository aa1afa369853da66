namespace QuarnNew;

/// <summary>The second grid of cells toggled where the pointer falls, until it shows the pattern.</summary>
public class C5_L06_1 : ToggleGrid<C5_L06_1_List, C5_L06_1_Item>
{
    public override string SaveKey => "C5_L06_1";
}
