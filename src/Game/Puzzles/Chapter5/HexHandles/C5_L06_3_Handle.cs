namespace QuarnNew;

/// <summary>A handle of the swiped-handles board.</summary>
public class C5_L06_3_Handle : HexHandle;
