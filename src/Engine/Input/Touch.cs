namespace Offcuts.Engine;

/// <summary>One finger on the screen during this frame. Ids are never negative.</summary>
public readonly record struct Touch(int Id, TouchStage Stage, Vector2 Position, Vector2 Delta);

/// <summary>What a finger did in this frame.</summary>
public enum TouchStage { Began, Moved, Resting, Ended }
