namespace QuarnNew;

/// <summary>The piece of <see cref="C3_L03_1"/> that the controls move.</summary>
public class C3_L03_1_Player : C3_L03_1_Item;
