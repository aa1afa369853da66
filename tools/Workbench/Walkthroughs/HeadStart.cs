namespace Offcuts.Workbench;

/// <summary>
/// Writes progress straight into a save, so that a card can be tried before those that lead to it exist. It is the one part of
/// <c>play</c> that calls the game, and a run that uses it proves nothing about the chapter as a whole.
/// </summary>
internal static class HeadStart
{
    /// <summary>Stands for all the pieces of the photograph.</summary>
    private const string AllPieces = "pieces";

    /// <param name="given">Cards, props and game ids. The first card is the one that the player is on.</param>
    public static void Write(Player player, EGameChapter chapter, string[] given)
    {
        var isLoaded = false;
        Visitor.GameController.LoadChapterData(Visitor.UserData.CurrentChapter = chapter, () => isLoaded = true);
        player.WaitUntil(() => isLoaded, "the save does not load");

        foreach (var id in given)
        {
            if (IsCard(id)) CardSaveData.Instance.PickUp(id);
            else if (id == AllPieces) Array.ForEach(AchievementPuzzleManager.CorrectIndex, AchievementPuzzleManager.Instance.PickUp);
            else if (PropCfg._IDList.Exists(prop => prop.Value == $"{chapter}/{id}")) Visitor.PropMgr.PickUpProp($"{chapter}/{id}");
            else Visitor.MiniGame.Unlock(id);
        }

        CardSaveData.Instance.CurrentCard = Array.Find(given, IsCard) ?? throw new StuckException("--given names no card to be on");
        Visitor.SaveData.SaveNow();

        static bool IsCard(string id) => CardCfg.Instance.GetDataByID(id) is not null;
    }
}
