namespace Offcuts.Engine;

/// <summary>
/// Where hosts and tests put raw device events. They take effect at the start of a later frame, in order.
/// Positions are in screen pixels, with the origin at the bottom left.
/// </summary>
public sealed class InputFeed
{
    internal enum Kind { Move, Leave, Button, Wheel, Key, Text, Compose, Touch, Pad, Axis, ReleaseAll }

    internal readonly record struct Raw(Kind Kind, int Code = 0, bool Down = false, Vector2 Value = default, string Text = "",
        TouchStage Stage = default);

    internal Queue<Raw> Pending { get; } = new();

    internal InputFeed() { }

    /// <summary>Whether the game has seen everything that was fed.</summary>
    public bool IsEmpty => Pending.Count == 0;

    public void Move(Vector2 position) => Pending.Enqueue(new(Kind.Move, Value: position));

    /// <summary>The pointer left the window: nothing is hovered until it moves again.</summary>
    public void PointerLeft() => Pending.Enqueue(new(Kind.Leave));

    public void Button(PointerButton button, bool down) => Pending.Enqueue(new(Kind.Button, (int)button, down));

    /// <summary>A turn of the wheel in notches; up and right are positive.</summary>
    public void Wheel(Vector2 notches) => Pending.Enqueue(new(Kind.Wheel, Value: notches));

    /// <summary>A key went down or up. Down again while it is held is the system's auto-repeat.</summary>
    public void Key(Key key, bool down) => Pending.Enqueue(new(Kind.Key, (int)key, down));

    /// <summary>Finished text, from keys or from an input method. It ends any composition.</summary>
    public void Text(string text) => Pending.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The unfinished text of an input method; "" when it is abandoned.</summary>
    public void Compose(string text) => Pending.Enqueue(new(Kind.Compose, Text: text));

    /// <summary>A finger. It also moves the pointer, so a host must not report it as the mouse as well.</summary>
    public void Touch(int id, TouchStage stage, Vector2 position) =>
        Pending.Enqueue(new(Kind.Touch, id, Value: position, Stage: stage));

    public void Pad(PadButton button, bool down) => Pending.Enqueue(new(Kind.Pad, (int)button, down));

    public void Axis(PadAxis axis, float value) => Pending.Enqueue(new(Kind.Axis, (int)axis, Value: new(value)));

    /// <summary>Lets go of everything held: for when the window loses focus and will not hear the releases.</summary>
    public void ReleaseAll() => Pending.Enqueue(new(Kind.ReleaseAll));
}
