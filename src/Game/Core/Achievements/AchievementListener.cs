/*
 * Init subscribes the handlers, and from then on events alone drive them: two fill and show
 * banners, the third asks for an unlock.
 */
namespace QuarnNew;

/// <summary>Shows the banners for achievements and jigsaw pieces, and awards the achievement for popping bubbles.</summary>
public class AchievementListener
{
    public const string bubbleAchievementID = "7";

    private const int ClicksWithoutAward = 10;

    public void Init()
    {
        Visitor.Social.On_AchievementUnlockHandle += OnAchievementUnlock;
        Visitor.EventCenter.AddListener(EventConst.PickUpPuzzle, OnPickedPuzzlePiece);
        Visitor.EventCenter.AddListener(EventConst.ClickBubble, OnClickBubbles);
    }

    private static void OnAchievementUnlock(string id) =>
        AchievementPopWindow.Instance.ShowAchievement(AchievementCfg.Instance.GetData(id));

    /// <summary>
    /// PickUp adds the piece before it posts the event, so the count is read after that addition.
    /// </summary>
    private static void OnPickedPuzzlePiece(object? value) => PuzzlePopWindow.Instance.ShowPuzzlePop(new PopAchievementPuzzleArgs
    {
        currentNum = AchievementPuzzleManager.Instance.PuzzleCount,
        totalNum = AchievementPuzzleManager.Instance.TotalPuzzleCount,
        puzzleID = value as string ?? "",
    });

    private static void OnClickBubbles(object? value)
    {
        // The pattern matches only a boxed int. The counter sends 1 for its first tap, so 10 does
        // nothing and 11 is the first to unlock.
        if (value is > ClicksWithoutAward) Visitor.Social.UnlockAchievement(bubbleAchievementID);
    }
}
