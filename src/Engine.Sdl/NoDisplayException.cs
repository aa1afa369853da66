namespace Offcuts.Engine.Sdl;

/// <summary>There is nowhere to open a window.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Cannot open a window: {reason}");
