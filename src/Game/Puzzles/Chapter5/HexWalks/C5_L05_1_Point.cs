namespace QuarnNew;

/// <summary>A point on a wheel of the chapter 5 gear-wheel walk.</summary>
public class C5_L05_1_Point : HexWalkPoint;
