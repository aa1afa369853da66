namespace QuarnNew;

/// <summary>Marks a rectangle that serves as a boundary and draws nothing.</summary>
public class BoundDrawer : Component;
