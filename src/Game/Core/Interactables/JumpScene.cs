namespace QuarnNew;

/// <summary>A door to another scene. With <see cref="isShowMask"/>, the first tap leads through the mask flow instead.</summary>
public class JumpScene : Clickable
{
    [SceneName] public string targetLevel = "";
    [AudioId] public string audioID = "";
    public bool isShowMask;
    public string[] texts = ["", "", ""];

    /// <summary>Where the mask leads.</summary>
    [SceneName] public string targetScene = "";

    /// <summary>The game id that records that the mask has been shown.</summary>
    [GameId] public string unlockByMiniGame = "";

    protected override void OnAwake()
    {
        base.OnAwake();
        if (targetLevel == "") Log.Error("Target Level Is Invalid!");
    }

    protected override void OnClick()
    {
        if (isShowMask && !Visitor.MiniGame.IsUnlock(unlockByMiniGame))
        {
            Visitor.Flow.Change<FlowMask>();
            Visitor.MiniGame.Unlock(unlockByMiniGame);
            Visitor.EventCenter.PostEvent(EventConst.ShowMaskFlow, texts, targetScene);
            return;
        }

        Feedback.Play(audioID);
        Visitor.Level.LoadScene(targetLevel);
    }
}
