namespace QuarnNew;

/// <summary>The way a piece travels from one slot of its ring to the next.</summary>
public abstract class C2_L06_1_BaseFunc
{
    /// <summary>Where the piece stands, in its container's space, at a progress from 0 (start) to 1 (end).</summary>
    public abstract Vector3 CalcPositionByProgress(Vector3 start, Vector3 end, float progress);
}
