namespace QuarnNew;

/// <summary>The world position of the area that has accepted a prop.</summary>
public record struct UsePropInputArgs(Vector3 useAreaPosition);
