namespace QuarnNew;

/// <summary>The scene in the booth that leads into the first chapter. The new game starts when its tree stops.</summary>
public class OpeningView_C1 : ZunUIView
{
    public SceneObject videoObj = null!;
    public BehaviorTree startBehavior = null!;
    public SKAnimTrigger animTrigger = null!;

    public static ZunView Instance => Visitor.Logic.Singleton<ZunView>("UI/OpeningView_C1");

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        NewGame().Forget();
    }

    private async Task NewGame()
    {
        BlackHole();
        Visitor.CameraFade.FadeIn(0.5f);
        animTrigger.TurnOn();
        startBehavior.Enabled = true;
        await Wait.Until(() => !startBehavior.Enabled, Lifetime);
        Visitor.GameController.StartNewGame(null);
        Log.Info("播放结束");
    }

    private void BlackHole() => videoObj.SetActive(true);
}
