namespace QuarnNew;

/// <summary>A jigsaw piece hidden in a scene. It is collected a moment after the tap, and never comes back.</summary>
public class PuzzlePiece : Clickable
{
    public string puzzleID = "";
    public float pickDelay = 1;
    public float destroyDelay;
    public TweenBase? tween;
    public TriggerObject?[] onPickTriggers = [];
    public TriggerObject?[] onPickedUpTriggers = [];

    private bool _picked;

    public virtual void Check()
    {
        if (AchievementPuzzleManager.Instance.ContainsPuzzle(puzzleID)) DestroyPuzzle(0);
    }

    /// <summary>If the scene is left during the wait, the piece is still there on the next visit.</summary>
    public async Task PickUp()
    {
        if (_picked) return;
        _picked = true;
        ZunTool.TurnTriggers(onPickTriggers, true);
        tween?.Play();

        await Wait.Seconds(pickDelay, Lifetime);
        AchievementPuzzleManager.Instance.PickUp(puzzleID);
        ZunTool.TurnTriggers(onPickedUpTriggers, true);
        DestroyPuzzle(destroyDelay);
    }

    public void DestroyPuzzle(float delayTime) => SceneObject.Destroy(delayTime);

    protected override void OnClick() => PickUp().Forget();

    protected override void OnStart()
    {
        base.OnStart();
        Check();
    }
}
