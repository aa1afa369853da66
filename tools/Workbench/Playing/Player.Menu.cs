namespace Offcuts.Workbench;

// From the launcher, through the health notice and the menu, to a card.
internal sealed partial class Player
{
    private const float OpeningPatience = 180;

    public void StartNewGame(EGameChapter chapter)
    {
        var menu = Choose(chapter);
        Click(menu.newGameBtn);
        if (menu.newGameConfirmPanel.ActiveInHierarchy) Click(menu.confirmNewGameYesBtn);
        WaitUntil(() => Sight.IsOnCard, "the new game has not reached its first card", OpeningPatience);
    }

    public void ContinueGame(EGameChapter chapter)
    {
        Click(Choose(chapter).continueGameBtn);
        WaitUntil(() => Sight.IsOnCard, "the saved game has not continued");
    }

    /// <summary>Continues the chapter from the menu when it has a save, and otherwise stays in the menu.</summary>
    public bool ContinueGameIfAny(EGameChapter chapter)
    {
        if (Stage.FindComponent<MenuView>() is null) return false;
        var menu = Choose(chapter);
        if (!menu.continueGameBtn.IsInteractable) return false;
        ContinueGame(chapter);
        return true;
    }

    /// <summary>Starts the game on a fresh engine, as its executable does, and sits through the health notice.</summary>
    public void Launch()
    {
        if (!GameStart.Launch()) throw new StuckException("the game does not start");
        WaitUntil(() => GameStart.HasArrived && Stage.FindComponent<MenuView>() is not null, "the menu has not appeared");
        Pause(Beat);
    }

    private MenuView Choose(EGameChapter chapter)
    {
        var menu = Stage.FindComponent<MenuView>() ?? throw new StuckException("the menu is not shown");
        for (var left = Enum.GetValues<EGameChapter>().Length; menu.chapterFilmStrip.GetSelectedChapter() != chapter; left--)
        {
            if (left == 0) throw new StuckException($"the film does not wind on to {chapter}");
            Click(menu.nextPageBtn);
        }

        return menu;
    }
}
