namespace Offcuts.Engine;

/// <summary>What every event of the event system carries. The objects are reused: copy what must outlast the handler.</summary>
public class UIEvent
{
    /// <summary>Set by a handler that took this frame's keys, so that they do not also move or submit.</summary>
    public bool IsUsed { get; set; }
}

/// <summary>A step of the arrow keys or the direction pad, sent to the selected object.</summary>
public sealed class MoveEvent : UIEvent
{
    /// <summary>A unit step along one axis, y up.</summary>
    public Vector2 Direction { get; set; }
}
