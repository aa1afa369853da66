namespace Offcuts.Engine;

/// <summary>The shape of the mouse pointer.</summary>
public enum PointerCursor { Arrow, Hand, Text }

/// <summary>Lets a handler choose the pointer's shape. Without it, whatever takes clicks or drags shows the hand.</summary>
public interface ICursorHint
{
    PointerCursor Cursor { get; }
}
