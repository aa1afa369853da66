namespace QuarnNew;

/// <summary>A cell of the pushing-handles board.</summary>
public class C5_L08_1_Item : HexHandleCell;
