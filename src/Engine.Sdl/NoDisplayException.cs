namespace Offcuts.Engine.Sdl;

/// <summary>There is nowhere to open a window, or none of the size asked for.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Cannot open a window: {reason}");
