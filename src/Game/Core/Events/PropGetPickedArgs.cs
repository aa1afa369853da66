namespace QuarnNew;

/// <summary>A prop that is picked up, and where; the zero vector stands for nowhere.</summary>
public record struct PropGetPickedArgs(Vector3 pos, string propId);
