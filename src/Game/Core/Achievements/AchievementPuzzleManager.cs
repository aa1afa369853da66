namespace QuarnNew;

/// <summary>Collects the pieces of the chapter's jigsaw, and knows when they lie in order.</summary>
public class AchievementPuzzleManager : Singleton<AchievementPuzzleManager>
{
    /// <summary>The piece that belongs in each slot of the board.</summary>
    public static readonly EPuzzlePiece[] CorrectIndex =
        [.. new[] { 9, 11, 12, 8, 1, 6, 4, 5, 2, 3, 7, 10 }.Cast<EPuzzlePiece>()];

    public int PuzzleCount => Pieces.PuzzleCount;

    public int TotalPuzzleCount => CorrectIndex.Length;

    private static AchievementPuzzleSaveData Pieces => AchievementPuzzleSaveData.Instance;

    public void PickUp(EPuzzlePiece piece) => PickUp(piece.ToString());

    public void PickUp(string puzzleID)
    {
        if (ContainsPuzzle(puzzleID))
        {
            Log.Error("碎片已经获取过！");
            return;
        }

        Pieces.AddPuzzle(puzzleID);
        Visitor.EventCenter.PostEvent(EventConst.PickUpPuzzle, puzzleID);
        Visitor.EventCenter.PostUntypedEvent(EventConst.PickUpPuzzle, puzzleID);
        Feedback.Play(AudioId.Pick_AdhesiveTape);
    }

    public bool ContainsPuzzle(EPuzzlePiece piece) => ContainsPuzzle(piece.ToString());

    public bool ContainsPuzzle(string puzzleID) => Pieces.ContainsPuzzle(puzzleID);

    public AchievementPuzzleVo? GetPuzzle(string puzzleID) => Pieces.GetPuzzle(puzzleID);

    public void GetPuzzles(List<AchievementPuzzleVo> result) => Pieces.GetPuzzles(result);

    public void SetPos(string puzzleID, Vector3 localPos) => Pieces.SetPos(puzzleID, new Vec3(localPos));

    public void SetIndex(string puzzleID, int index) => Pieces.SetIndex(puzzleID, index);

    public void SaveNow() => Pieces.SaveNow();

    /// <summary>Whether the slot is the one that the piece belongs in; -1, no slot, never is.</summary>
    public static bool BelongsIn(string puzzleID, int slot) =>
        slot >= 0 && Enum.TryParse<EPuzzlePiece>(puzzleID, out var piece) && Array.IndexOf(CorrectIndex, piece) == slot;

    /// <summary>
    /// Every piece is found and lies in its own slot, whatever order they were found in. A loose piece is in no slot, so it
    /// is never in order, even if it is the piece for the first slot.
    /// </summary>
    public bool IsAllCorrect()
    {
        List<AchievementPuzzleVo> pieces = [];
        GetPuzzles(pieces);
        return pieces.Count == CorrectIndex.Length && pieces.TrueForAll(piece => BelongsIn(piece.puzzleID, piece.index));
    }
}
