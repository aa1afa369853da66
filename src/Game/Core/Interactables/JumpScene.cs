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

    // Not marked as a game id: a door without the mask leaves it empty, and the content check reads it only with the mask.
    /// <summary>The game id that records that the mask has been shown.</summary>
    public string unlockByMiniGame = "";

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
