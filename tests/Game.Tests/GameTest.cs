namespace QuarnNew.Tests;

/// <summary>
/// Runs the real game from its launcher. Write a fixture with <see cref="PlayCard"/>, or describe several cards with
/// <see cref="WriteCard"/> and <see cref="AddRows"/> and then call <see cref="Launch"/>. A table is read once, so rows go in
/// first.
/// </summary>
public abstract class GameTest : EngineTest
{
    /// <summary>The id and the scene of the card that <see cref="PlayCard"/> writes.</summary>
    protected const string FixtureCard = "fixture";

    /// <summary>A dialogue group, and the text id of its one line, that every fixture card speaks.</summary>
    protected const string FixtureLine = "fixture_line";

    private bool _hasFixtureLine;

    /// <summary>The object at this path or of this name, hidden or not. The scene's own come before those of the screens.</summary>
    protected static SceneObject Find(string path) =>
        FindInScene(path) ?? Stage.Find(path) ?? Stage.Find(path, includeInactive: true)
        ?? throw new InvalidOperationException($"There is no object \"{path}\".");

    protected static T Find<T>(string path) where T : class =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"\"{path}\" has no {typeof(T).Name}.");

    /// <summary>False for an object that is hidden or gone.</summary>
    protected static bool IsShown(string path) => Stage.Find(path) is not null;

    protected void Click(string path) => Click(Find(path));

    /// <summary>
    /// Lets go of a carried prop over an object, as the prop bar does at the end of a drag; true if it was taken.
    /// </summary>
    protected bool Drop(string propId, string path)
    {
        Hand.MoveTo(Aim.Over(Find(path)));
        Visitor.PropMgr.HoldProp(propId);
        var isTaken = Visitor.PropMgr.CheckProp();
        Visitor.PropMgr.CancelHoldProp();
        return isTaken;
    }

    /// <summary>Starts the game and plays a card with this scene.</summary>
    protected void PlayCard(string sceneYaml)
    {
        WriteCard(FixtureCard, sceneYaml);
        Launch();
        EnterCard(FixtureCard);
    }

    /// <summary>Writes a scene, and a card of the same name that leads to it.</summary>
    protected void WriteCard(string id, string sceneYaml, EGameChapter chapter = EGameChapter.Chapter1)
    {
        if (!_hasFixtureLine)
        {
            _hasFixtureLine = true;
            AddRows("DialogueGroup", $"{FixtureLine},,0,0,{FixtureLine},");
            AddTexts(FixtureLine);
        }

        WriteContent($"Scenes/{id}.yaml", sceneYaml);
        WriteContent($"{chapter}/Icon/Card/Fixture.svg", File.ReadAllText(Resources.FindFile("Chapter1/Icon/Card/Gate.svg")!));
        AddRows("Card", $"{id},{chapter},{id},Fixture,{id},,,,,{FixtureLine}");
    }

    /// <summary>
    /// Adds rows to this test's copy of a table, such as "Prop". A row replaces the game's own of the same key.
    /// </summary>
    protected void AddRows(string table, params string[] rows)
    {
        var file = $"Config/{table}.csv";
        var keys = rows.Select(row => row[..(row.IndexOf(',') + 1)]).ToArray();
        var kept = File.ReadLines(Resources.FindFile(file)!).Where(line => !keys.Any(line.StartsWith));
        WriteContent(file, string.Join('\n', [.. kept, .. rows, ""]));
    }

    /// <summary>Adds texts that read as their own ids, in both languages.</summary>
    protected void AddTexts(params string[] ids)
    {
        var rows = Array.ConvertAll(ids, id => $"{id},{id}");
        AddRows("localize/localize_EN", rows);
        AddRows("localize/localize_CN", rows);
    }

    /// <summary>Starts the game and waits for the menu.</summary>
    protected void Launch()
    {
        Step();
        Assert.True(GameStart.Launch(), string.Join('\n', Logged));
        AwaitArrival();
    }

    /// <summary>Loads the slot of the card's chapter, gains the card and enters it. Works for the game's own cards too.</summary>
    protected void EnterCard(string cardId)
    {
        Visitor.GameController.JumpToCard(CardCfg.Instance.GetDataByID(cardId)!);
        AwaitArrival();
    }

    /// <summary>Waits until the scene that was asked for has faded in.</summary>
    protected void AwaitArrival() => StepUntil(() => GameStart.HasArrived);

    /// <summary>Closes the game, starts it again and continues the chapter.</summary>
    protected void QuitAndContinue()
    {
        Restart();
        Launch();
        Visitor.GameController.ContinueGame();
        AwaitArrival();
    }

    private static SceneObject? FindInScene(string path)
    {
        var names = path.Split('/', 2);
        return Stage.Roots.Where(root => !root.SurvivesSceneLoads)
            .SelectMany(root => root.GetComponentsInChildren<Transform>(includeInactive: true))
            .Where(start => start.SceneObject.Name == names[0])
            .Select(start => names.Length == 1 ? start : start.Find(names[1]))
            .FirstOrDefault(found => found is not null)?.SceneObject;
    }
}
