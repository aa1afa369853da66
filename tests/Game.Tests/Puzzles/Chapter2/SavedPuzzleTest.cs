namespace QuarnNew.Tests;

/// <summary>A puzzle test that can also plant a saved input of its own, and drag a finger through world points.</summary>
public abstract class SavedPuzzleTest : PuzzleTest
{
    /// <summary>Shuts the open close-up, stores this text under the key as if the puzzle had, and comes back to it.</summary>
    protected void ComeBackWith(string key, string saved)
    {
        Tap("CloseUp/Backdrop/Close");
        MiniGameInputSaveData.Instance.SetData(key, saved);
        ComeBackLater();
    }

    /// <summary>Presses at the first world point, moves through the others and lets go.</summary>
    protected void Trace(params (float x, float y)[] points)
    {
        var through = Array.ConvertAll(points[1..], point => OnScreen(point.x, point.y));
        Hand.Drag(OnScreen(points[0].x, points[0].y), through);
        Advance(0.3f);
    }
}
