namespace Offcuts.Engine;

/// <summary>
/// Plays as a person does, for tests and tools: it feeds raw input over real frames, and can touch only what could be
/// touched on the screen.
/// </summary>
/// <param name="runFrame">Runs one frame of the game.</param>
public sealed class Hand(Action runFrame)
{
    private const int DragFrames = 10;

    public void MoveTo(Vector2 screenPoint)
    {
        Input.Feed.Move(screenPoint);
        Settle();
    }

    public void Hover(SceneObject target) => MoveTo(Aim.At(target));

    public void Down(PointerButton button = PointerButton.Left)
    {
        Input.Feed.Button(button, down: true);
        Settle();
    }

    public void Up(PointerButton button = PointerButton.Left)
    {
        Input.Feed.Button(button, down: false);
        Settle();
    }

    /// <summary>Presses on the object and keeps the button down.</summary>
    public void Grab(SceneObject target) => PressAt(Aim.At(target), PointerButton.Left);

    public void Click(SceneObject target, PointerButton button = PointerButton.Left) => Click(Aim.At(target), button);

    public void Click(Vector2 screenPoint, PointerButton button = PointerButton.Left)
    {
        PressAt(screenPoint, button);
        Up(button);
    }

    public void Drag(SceneObject target, SceneObject onto) => Drag(target, Aim.Over(onto));

    public void Drag(SceneObject target, Vector2 toScreenPoint) => Drag(Aim.At(target), toScreenPoint);

    /// <summary>Presses at a screen point, moves through the others in straight lines, and lets go.</summary>
    public void Drag(Vector2 from, params ReadOnlySpan<Vector2> through)
    {
        PressAt(from, PointerButton.Left);

        // Just past the threshold first, so that what keeps its grab offset trails the pointer as little as it can.
        var threshold = EventSystem.Current?.DragThreshold ?? 0;
        MoveTo(from + (through[0] - from).Normalized * (threshold + 0.5f));
        foreach (var point in through)
            GlideTo(point);
        runFrame();
        Up();
    }

    /// <summary>Moves in a straight line over several frames.</summary>
    public void GlideTo(Vector2 screenPoint, int frames = DragFrames)
    {
        var from = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, screenPoint, (float)i / frames));
    }

    /// <summary>Turns the wheel where the pointer is; up is positive.</summary>
    public void Scroll(float notches)
    {
        Input.Feed.Wheel(new Vector2(0, notches));
        Settle();
    }

    /// <summary>Presses the keys in order and lets them all go: one key, or a chord such as control and V.</summary>
    public void Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Input.Feed.Key(key, down: true);
        Settle();
        foreach (var key in keys)
            Input.Feed.Key(key, down: false);
        Settle();
    }

    public void Type(string text)
    {
        Input.Feed.Text(text);
        Settle();
    }

    // The move and the press share a frame, so that a moving target is still where it was aimed at.
    private void PressAt(Vector2 screenPoint, PointerButton button)
    {
        Input.Feed.Move(screenPoint);
        Down(button);
    }

    private void Settle()
    {
        do
            runFrame();
        while (!Input.Feed.IsEmpty)
            ;
    }
}
