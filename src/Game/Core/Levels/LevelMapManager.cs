namespace QuarnNew;

/// <summary>Turns cards into scenes. Only a card that has been gained can be entered.</summary>
public class LevelMapManager
{
    public EGameChapter CurrentChapter => Visitor.UserData.CurrentChapter;

    public string? CurrentCard => CardSaveData.Instance.CurrentCard;

    /// <summary>True as soon as the card is current and its scene has been asked for.</summary>
    public bool EnterCardLevelByCardId(string? cardId) =>
        !string.IsNullOrEmpty(cardId) && InnerEnterCardLevel(CardCfg.Instance.GetDataByID(cardId));

    public bool EnterCardLevelBySceneName(string sceneName) =>
        InnerEnterCardLevel(CardCfg.Instance.GetDataBySceneName(sceneName));

    public bool IsLevelUnlock(string sceneName) =>
        CardCfg.Instance.GetDataBySceneName(sceneName) is { } card && CardSaveData.Instance.IsGained(card.ID);

    public void ExitCardLevel()
    {
        Visitor.Flow.Change<FlowMenu>();
        Visitor.Level.BackToMenu();
    }

    private static bool InnerEnterCardLevel(CardVO? card)
    {
        if (card is null || !CardSaveData.Instance.IsGained(card.ID)) return false;
        CardSaveData.Instance.CurrentCard = card.ID;
        Visitor.Level.LoadScene(card.ToLevel);

        // The chapter's other cards are read while this one is played, so that a first visit costs what a later one does.
        PictureFiles.Prepare(card.Chapter.ToString());
        return true;
    }
}
