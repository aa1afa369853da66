namespace Offcuts.Engine;

/// <summary>Places its children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);
