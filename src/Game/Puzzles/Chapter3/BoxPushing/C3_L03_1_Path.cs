namespace QuarnNew;

/// <summary>A floor tile of <see cref="C3_L03_1"/>. Whether it can be entered is the board's to say.</summary>
public class C3_L03_1_Path : BaseObject;
