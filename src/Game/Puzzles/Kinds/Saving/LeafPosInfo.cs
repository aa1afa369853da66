namespace QuarnNew;

/// <summary>The saved place of a loose piece: its local position, and its local turn in degrees.</summary>
public class LeafPosInfo
{
    public float posX;
    public float posY;
    public float euZ;

    public static LeafPosInfo Of(Transform piece) =>
        new() { posX = piece.LocalPosition.X, posY = piece.LocalPosition.Y, euZ = piece.LocalEulerAngles.Z };

    public void ApplyTo(Transform piece)
    {
        piece.LocalPosition = new Vector3(posX, posY, 0);
        piece.LocalEulerAngles = new Vector3(0, 0, euZ);
    }
}
