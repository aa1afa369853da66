namespace QuarnNew;

/// <summary>The chapter menu.</summary>
public class FlowMenu : Flow
{
    public override void OnEnter()
    {
        if (Visitor.Level.CurrentSceneName != LevelManager.MenuSceneName)
            Visitor.Level.LoadScene(LevelManager.MenuSceneName, new LoadSceneArgs(OnLoadComplete));
    }

    private static void OnLoadComplete()
    {
        // Only now that the card has unloaded have its puzzles stored their input.
        Visitor.SaveData.SaveNow();
        Visitor.View.ChangeView(MenuView.Instance, null, UIParam<EGameChapter>.Create(Visitor.UserData.CurrentChapter));
    }
}
