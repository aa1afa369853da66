namespace Offcuts.Engine;

/// <summary>A button of the mouse. A finger counts as the left one.</summary>
public enum PointerButton { Left, Right, Middle }
