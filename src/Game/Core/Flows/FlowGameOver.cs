namespace QuarnNew;

/// <summary>The end of a chapter, until the curtain comes down.</summary>
public class FlowGameOver : Flow
{
    public override void OnEnter()
    {
        Visitor.View.ChangeView(GameOverView.Instance);
        Visitor.EventCenter.AddListener(EventConst.StartRollingCurtain, OnStartRollingCurtain);
    }

    public override void OnLeave() => Visitor.EventCenter.RemoveListener(EventConst.StartRollingCurtain, OnStartRollingCurtain);

    private static void OnStartRollingCurtain() => Visitor.Level.BackToMenu();
}
