/*
 * Held lasts across frames, while the other arrays collect changes through Set until BeginFrame
 * clears them.
 */
namespace Offcuts.Engine;

/// <summary>Which buttons of one device are held, and which changed in this frame.</summary>
internal sealed class ButtonSet(int count)
{
    public bool[] Held { get; } = new bool[count];
    public bool[] WentDown { get; } = new bool[count];
    public bool[] WentUp { get; } = new bool[count];
    public bool[] Repeated { get; } = new bool[count];

    public bool AnyWentDown => WentDown.AsSpan().Contains(true);

    public void BeginFrame()
    {
        Array.Clear(WentDown);
        Array.Clear(WentUp);
        Array.Clear(Repeated);
    }

    public void Set(int button, bool down)
    {
        // Comes before the early return, so that a press of a button already held still counts as
        // a repeat.
        Repeated[button] |= down;
        if (Held[button] == down)
            return;

        Held[button] = down;
        (down ? WentDown : WentUp)[button] = true;
    }

    /// <summary>
    /// Goes through Set, so only buttons that were held report WentUp.
    /// </summary>
    public void ReleaseAll()
    {
        for (var button = 0; button < count; button++)
            Set(button, false);
    }
}
