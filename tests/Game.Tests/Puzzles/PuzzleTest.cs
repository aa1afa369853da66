namespace QuarnNew.Tests;

/// <summary>Plays one puzzle, whose game id is <see cref="Id"/>, in a real close-up on a card of its own.</summary>
public abstract class PuzzleTest : GameTest
{
    protected const string Id = "puzzle";

    protected static bool IsSolved => Visitor.MiniGame.IsUnlock(Id);

    /// <summary>Opens a close-up whose object "Game" is described by this YAML.</summary>
    protected void OpenPuzzle(string game)
    {
        AddRows("GameId", $"{Id},Chapter1,,");
        PlayCard($$"""
            - {name: Entry, template: Global/Templates/Entry, with: {opens: CloseUp, size: [2, 2], untilSolved: false} }
            - name: CloseUp
              template: Global/Templates/CloseUp
              override:
                Game:
                  {{game.ReplaceLineEndings("\n      ")}}
            """);
        Tap("Entry");
    }

    /// <summary>
    /// Opens the close-up of the fixture scene tests/content/Scenes/Puzzle_NAME.yaml, whose puzzle has the game id
    /// <see cref="Id"/>: an entry "Entry" and a close-up "CloseUp", drawn from art in tests/content/Puzzles.
    /// </summary>
    protected void OpenFixture(string name)
    {
        AddRows("GameId", $"{Id},Chapter1,,");
        PlayCard(File.ReadAllText(Path.Combine(Fixtures, "Scenes", $"Puzzle_{name}.yaml")));
        Tap("Entry");
    }

    /// <summary>Opens the puzzle once, then comes back to it as a player whose earlier game had left this text under the key.</summary>
    protected void OpenPuzzle(string game, string key, string saved)
    {
        OpenPuzzle(game);
        ComeBackWith(key, saved);
    }

    /// <inheritdoc cref="OpenPuzzle(string, string, string)"/>
    protected void OpenFixture(string name, string key, string saved)
    {
        OpenFixture(name);
        ComeBackWith(key, saved);
    }

    /// <summary>Shuts the open close-up, stores this text under the key as if the puzzle had, and comes back to it.</summary>
    protected void ComeBackWith(string key, string saved)
    {
        Click("CloseUp/Backdrop/Close");
        Advance(1);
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

    protected bool HasWarned(string text) => Logged.Any(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(text));

    protected override IEnumerable<string> SharedContent => [.. base.SharedContent, Fixtures];

    private static string Fixtures => Path.Combine(RepositoryRoot, "tests", "content");

    /// <summary>Clicks each, and lets what it set in motion finish.</summary>
    protected void Tap(params string[] paths)
    {
        foreach (var path in paths)
        {
            Click(path);
            Advance(0.6f);
        }
    }

    protected void Reopen()
    {
        Tap("CloseUp/Backdrop/Close");

        // A won close-up shuts only by itself, once its line has been read.
        for (var waited = 0f; Find<MiniGameRoot>("CloseUp").IsActive && waited < 10; waited += 0.5f) Advance(0.5f);
        Tap("Entry");
    }

    /// <summary>Quits with the close-up open, continues from the save files and opens it again.</summary>
    protected void ComeBackLater()
    {
        QuitAndContinue();
        Tap("Entry");
    }

    protected static string SavedUnder(string key) => MiniGameInputSaveData.Instance.GetData(key, "");

    protected static Vector2 OnScreen(float x, float y) => Visitor.SceneCamera!.WorldToScreen(new Vector3(x, y, 0)).XY;
}
