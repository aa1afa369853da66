namespace Offcuts.Engine.Tests;

/// <summary>A base for tests that work a text field with mouse and keys.</summary>
public abstract class TypingTest : EngineTest
{
    protected void ClickAt(Vector2 point) => DragAlong(point, point);

    protected void DragAlong(Vector2 from, Vector2 to)
    {
        Input.Feed.Move(from);
        Input.Feed.Button(PointerButton.Left, true);
        Step();
        Input.Feed.Move(to);
        Step();
        Input.Feed.Button(PointerButton.Left, false);
        Step();
    }

    protected void Write(string text)
    {
        Input.Feed.Text(text);
        Step();
    }

    /// <summary>Holds the keys down in turn and lets them all go.</summary>
    protected void Chord(params Key[] keys)
    {
        Array.ForEach(keys, key => Input.Feed.Key(key, true));
        Step(keys.Length);
        Array.ForEach(keys, key => Input.Feed.Key(key, false));
        Step();
    }
}
