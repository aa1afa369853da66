namespace QuarnNew;

/// <summary>The drag area over the colour-line grid; it hands each step of a drag, in world units, to the puzzle.</summary>
public class C2_L06_2_Drag : DragAreaBridge;
