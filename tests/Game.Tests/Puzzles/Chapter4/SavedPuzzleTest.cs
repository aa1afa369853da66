namespace QuarnNew.Tests;

/// <summary>Plays a puzzle that starts from a saved text written by the test, as a player coming back would.</summary>
public abstract class SavedPuzzleTest : PuzzleTest
{
    /// <summary>Opens the puzzle once, shuts it, stores this text under the key and comes back to it.</summary>
    protected void OpenPuzzle(string game, string key, string saved)
    {
        OpenPuzzle(game);
        ComeBackTo(key, saved);
    }

    /// <inheritdoc cref="OpenPuzzle(string, string, string)"/>
    protected void OpenFixture(string name, string key, string saved)
    {
        OpenFixture(name);
        ComeBackTo(key, saved);
    }

    private void ComeBackTo(string key, string saved)
    {
        Click("CloseUp/Backdrop/Close");
        Advance(1);
        MiniGameInputSaveData.Instance.SetData(key, saved);
        ComeBackLater();
    }
}
