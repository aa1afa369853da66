namespace QuarnNew;

/// <summary>A cell of the swiped-handles board.</summary>
public class C5_L06_3_Item : HexHandleCell;
