namespace QuarnNew;

/// <summary>A point on a wheel of the chapter 2 gear-wheel walk.</summary>
public class C2_L07_2_Point : HexWalkPoint;
