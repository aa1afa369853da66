namespace QuarnNew;

/// <summary>What a cell of a hexagonal walk is.</summary>
public enum HexWalkCell { Normal, EndPoint, GearWheel }

/// <summary>The authored data of one cell of a hexagonal walk; each chapter's kinds derive from it.</summary>
public abstract class HexWalkCellData
{
    public abstract HexWalkCell Kind { get; }

    /// <summary>A wheel's ring, true for a safe point; empty for any other cell.</summary>
    public virtual bool[] Points => [];
}
