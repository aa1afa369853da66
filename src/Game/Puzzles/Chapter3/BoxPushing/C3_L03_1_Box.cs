namespace QuarnNew;

/// <summary>A box of <see cref="C3_L03_1"/>, which the player pushes towards a goal.</summary>
public class C3_L03_1_Box : C3_L03_1_Item;
