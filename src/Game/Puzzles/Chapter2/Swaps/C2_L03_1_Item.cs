namespace QuarnNew;

/// <summary>A piece of the chapter 2 row swap.</summary>
public class C2_L03_1_Item : RowSwapItem;
