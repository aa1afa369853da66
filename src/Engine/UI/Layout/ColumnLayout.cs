namespace Offcuts.Engine;

/// <summary>Places its children one below another, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
