namespace Offcuts.Engine;

/// <summary>Plain UI text. For text that is typed out or animated there is <see cref="RichLabel"/>.</summary>
public sealed class Label : TextGraphic;
