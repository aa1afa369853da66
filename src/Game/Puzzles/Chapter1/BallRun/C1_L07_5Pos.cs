namespace QuarnNew;

/// <summary>A crossing of the marble run, and the rails that lead on from it.</summary>
public class C1_L07_5Pos : BaseObject
{
    public C1_L07_5Pos? down;
    public C1_L07_5Pos? up;
    public C1_L07_5Pos? left;
    public C1_L07_5Pos? right;

    public C1_L07_5Pos? Towards(C1_L07_5.Direction direction) => direction switch
    {
        C1_L07_5.Direction.Right => right,
        C1_L07_5.Direction.Up => up,
        C1_L07_5.Direction.Left => left,
        _ => down,
    };
}
