namespace QuarnNew;

/// <summary>The four ways a board piece can face or move, clockwise from up.</summary>
public enum EDirection { Up, Right, Down, Left }
