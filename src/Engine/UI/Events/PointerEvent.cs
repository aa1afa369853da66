namespace Offcuts.Engine;

/// <summary>One mouse button or finger, followed from hover through press and drag to release.</summary>
public sealed class PointerEvent : UIEvent
{
    /// <summary>A finger's id, or -1, -2 and -3 for the left, right and middle mouse buttons.</summary>
    public int PointerId { get; init; } = -1;

    public PointerButton Button { get; init; }

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; up and right are positive.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>1 for a single press, 2 for the second of a double click, and so on.</summary>
    public int ClickCount { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>The object that took the press, and will take the release.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that takes this press's drag, if it comes to one.</summary>
    public SceneObject? Dragged { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>A potential-drag handler clears this to have the drag begin with the slightest movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Whether releasing over the pressed object will still be a click; a handler may clear it.</summary>
    public bool CanClick { get; set; }
}
