namespace QuarnNew;

/// <summary>What the banner for a collected jigsaw piece shows.</summary>
public class PopAchievementPuzzleArgs : IUIParam
{
    public int currentNum;
    public int totalNum;
    public string puzzleID = "";
}
