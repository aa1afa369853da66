namespace QuarnNew.Tests;

/// <summary>A puzzle test that can also begin from a saved text of its own making.</summary>
public abstract class SavedPuzzleTest : PuzzleTest
{
    /// <summary>Shuts the close-up, puts this text in the save as if an earlier game had left it, and comes back to it.</summary>
    protected void ComeBackTo(string key, string saved)
    {
        Tap("CloseUp/Backdrop/Close");
        MiniGameInputSaveData.Instance.SetData(key, saved);
        ComeBackLater();
    }

    protected bool HasWarned(string text) => Logged.Any(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(text));
}
