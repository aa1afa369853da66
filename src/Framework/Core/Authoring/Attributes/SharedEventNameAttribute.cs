namespace VudIruv;

/// <summary>
/// The event name is posted by more than one puzzle family of a chapter on purpose: the game was made that way and its
/// puzzles are never open together. Without the mark, the content check rejects a name that two families of one chapter
/// share, since every puzzle posts to one event centre and a family would hear the other's moves.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SharedEventNameAttribute : Attribute;
