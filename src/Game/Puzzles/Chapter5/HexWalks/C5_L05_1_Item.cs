namespace QuarnNew;

/// <summary>A cell of the chapter 5 gear-wheel walk.</summary>
public class C5_L05_1_Item : HexWalkItem;
