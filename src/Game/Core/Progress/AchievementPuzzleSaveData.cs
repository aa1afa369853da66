namespace QuarnNew;

/// <summary>The collected pieces of the chapter's jigsaw, and where each lies on the board.</summary>
public class AchievementPuzzleSaveData()
    : ProgressSection<AchievementPuzzleSaveData, Dictionary<string, AchievementPuzzleVo>>(KEY)
{
    public const string KEY = "Puzzle_Savedata";

    private const int Scatter = 100;

    public int PuzzleCount => Model.Count;

    public bool ContainsPuzzle(string puzzleID) => Model.ContainsKey(puzzleID);

    /// <summary>Drops a new piece loose near the middle of the board.</summary>
    public void AddPuzzle(string puzzleID)
    {
        var place = new Vec3(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter), 0);
        Model.Add(puzzleID, new AchievementPuzzleVo { puzzleID = puzzleID, localPos = place });
        SaveNow();
    }

    public AchievementPuzzleVo? GetPuzzle(string puzzleID) => Model.GetValueOrDefault(puzzleID);

    public void GetPuzzles(List<AchievementPuzzleVo> result)
    {
        result.Clear();
        result.AddRange(Model.Values);
    }

    /// <summary>Reaches the file with the next automatic save.</summary>
    public void SetPos(string puzzleID, Vec3 localPos)
    {
        if (GetPuzzle(puzzleID) is not { } piece) return;
        piece.localPos = localPos;
        SetDirty();
    }

    public void SetIndex(string puzzleID, int index)
    {
        if (GetPuzzle(puzzleID) is not { } piece) return;
        piece.index = index;
        SaveNow();
    }
}

/// <summary>A collected jigsaw piece.</summary>
public class AchievementPuzzleVo
{
    public string puzzleID = "";

    /// <summary>The board's slot that it sits in; -1 while it lies loose.</summary>
    public int index = -1;
    public Vec3 localPos;
}
