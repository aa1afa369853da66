namespace QuarnNew;

/// <summary>The authored data of a cell of the chapter 5 gear-wheel walk.</summary>
public abstract class C5_L05_1_ItemData : HexWalkCellData;

/// <summary>A plain cell.</summary>
public class C5_L05_1_ItemData_Normal : C5_L05_1_ItemData
{
    public override HexWalkCell Kind => HexWalkCell.Normal;
}

/// <summary>The goal.</summary>
public class C5_L05_1_ItemData_EndPoint : C5_L05_1_ItemData
{
    public override HexWalkCell Kind => HexWalkCell.EndPoint;
}

/// <summary>A gear wheel, with one entry per point of its ring: true for a safe point.</summary>
public class C5_L05_1_ItemData_GearWheel : C5_L05_1_ItemData
{
    public bool[] pointData = [];

    public override HexWalkCell Kind => HexWalkCell.GearWheel;

    public override bool[] Points => pointData;
}
