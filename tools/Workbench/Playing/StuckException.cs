namespace Offcuts.Workbench;

/// <summary>A player could not do what was asked. The message says what was in the way.</summary>
internal sealed class StuckException(string message) : Exception(message);
