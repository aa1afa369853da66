namespace QuarnNew;

/// <summary>A cell of the grid.</summary>
public class C5_L06_1_Item : ToggleGridItem;
