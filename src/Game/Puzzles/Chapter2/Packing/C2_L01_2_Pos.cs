namespace QuarnNew;

/// <summary>A slot of the packing box; a piece whose pivot lies here is moved to <see cref="Position"/>.</summary>
public class C2_L01_2_Pos : BaseObject
{
    [NotAuthored] public Int2 posIndex;
    public Vector3 anchorOffset;

    public Vector3 Position => Transform.Position + anchorOffset;
}
