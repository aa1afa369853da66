namespace Offcuts.Engine;

/// <summary>A task that does something, at once or over many ticks.</summary>
public abstract class ActionTask : TreeTask;
