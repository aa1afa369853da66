namespace QuarnNew;

/// <summary>A piece of the chapter 5 row swap.</summary>
public class C5_L09_1_Item : RowSwapItem;
