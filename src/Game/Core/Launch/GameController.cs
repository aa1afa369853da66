namespace QuarnNew;

/// <summary>
/// Starts and continues the user's current chapter. Each chapter keeps its progress in a save slot of its name.
/// </summary>
public class GameController
{
    private const string ContainsGameKey = "contains_game";

    /// <summary>
    /// Wipes the chapter's slot and enters its first card; <paramref name="finish"/> runs once that load has begun.
    /// </summary>
    public void StartNewGame(Action? finish = null)
    {
        var chapter = Visitor.UserData.CurrentChapter;
        var chapterKey = chapter.ToString();
        SaveSlotModule.Instance.SetSelectSlotName(chapterKey);
        if (Visitor.SaveSlot.HasSlot(chapterKey)) Visitor.SaveSlot.DeleteSlot(chapterKey);

        LoadChapterData(chapter, () =>
        {
            LoadFinish(chapterKey);
            finish?.Invoke();
        });
    }

    public void ContinueGame()
    {
        var chapter = Visitor.UserData.CurrentChapter;
        Log.Info($"继续游戏，当前章节：{chapter}");
        LoadChapterData(chapter, EnterGame);
    }

    /// <summary>
    /// Loads and selects the chapter's slot. If it cannot be read, the game stops and says why, as it does when a save cannot
    /// be read at start-up, leaving the file as it is.
    /// </summary>
    public void LoadChapterData(EGameChapter chapter, Action? finish) =>
        Visitor.SaveSlot.LoadSlot(
            chapter.ToString(),
            slotName =>
            {
                SaveSlotModule.Instance.SetSelectSlotName(slotName);
                DebugLogger.Log("#06ff00", "加载章节存档成功", slotName ?? "");
                finish?.Invoke();
            },
            (slotName, reason) =>
            {
                DebugLogger.LogError("加载章节存档失败", $"{slotName} ({reason})");
                App.Fail(GameStart.DescribeSlotFailure(slotName, reason));
            });

    /// <summary>For tools and tests: loads the card's chapter, gains the card and enters it.</summary>
    public void JumpToCard(CardVO card) =>
        LoadChapterData(Visitor.UserData.CurrentChapter = card.Chapter, () =>
        {
            CardSaveData.Instance.CurrentCard = card.ID;
            EnterGame();
        });

    /// <summary>Enters nothing: cards are entered through <see cref="LevelMapManager"/>.</summary>
    public bool EnterLevelByCard(string id) => false;

    // From the time of a single save without chapters; the window at the end of the demo still uses them.
    public bool ContainsGameOld() => Visitor.SaveData.GetData(ContainsGameKey, false);

    public bool GameOverOld() => false;

    public void DeleteSaveOld()
    {
        if (ContainsGameOld())
        {
            Log.Info("DeleteAll");
            Visitor.SaveData.Default.DeleteAll();
            Visitor.EventCenter.PostEvent(EventConst.SaveDataDeleted);
        }

        Visitor.SaveData.SetData(ContainsGameKey, true);
        Visitor.SaveData.SaveNow();
    }

    public void StartNewGameOld()
    {
        DeleteSaveOld();
        Visitor.Flow.Change<FlowMainGame>();
    }

    private static void LoadFinish(string chapterKey)
    {
        CardSaveData.Instance.CurrentCard = ChapterCfg.Instance.GetData(chapterKey).DefaultCard;
        EnterGame();
    }

    private static void EnterGame()
    {
        Visitor.LevelMap.EnterCardLevelByCardId(Visitor.LevelMap.CurrentCard);
        Visitor.SaveData.SaveNow();
    }
}
