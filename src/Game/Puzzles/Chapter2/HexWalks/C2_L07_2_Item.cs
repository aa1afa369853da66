namespace QuarnNew;

/// <summary>A cell of the chapter 2 gear-wheel walk.</summary>
public class C2_L07_2_Item : HexWalkItem;
