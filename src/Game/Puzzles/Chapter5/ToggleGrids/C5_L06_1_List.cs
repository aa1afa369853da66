namespace QuarnNew;

/// <summary>The grid's cells.</summary>
public class C5_L06_1_List : ToggleGridList<C5_L06_1_Item>;
