using System.Collections;

namespace QuarnNew;

/// <summary>
/// The frame of a close-up. It starts shut, and shuts on a tap on its backdrop or soon after its puzzle is won, once what
/// the narration says about the win has been typed out whole; until then a tap on the backdrop leaves it open.
/// </summary>
public class MiniGameRoot : BaseObject
{
    /// <summary>The child under which the puzzle is looked for.</summary>
    public const string GameChildName = "Game";

    public Clickable background = null!;

    /// <summary>The time that <see cref="Hide"/> leaves for the closing motion.</summary>
    public float hideDelay;
    public TweensPlayTrigger? onShowTweener;
    public TweensPlayTrigger? onHideTweener;
    public TriggerObject?[] onShowTriggers = [];
    public TriggerObject?[] onHideTriggers = [];
    public bool hideOnAwake = true;
    public bool hideOnGameUnlock = true;

    /// <summary>The least time from the win until it shuts.</summary>
    public float unlockDelay;

    /// <summary>How long a line that has just been typed stays over the won close-up, to be read to its end.</summary>
    public const float ReadingTime = 0.8f;

    /// <summary>Null in a close-up that is only there to be looked at.</summary>
    [NotAuthored] public MiniGame? miniGame;

    private Routine? _closing;
    private Routine? _closingAfterWin;

    public bool IsActive => SceneObject.Active;

    public void Show()
    {
        if (IsActive) return;
        SceneObject.SetActive(true);
        onShowTweener?.Play();
        ZunTool.TurnTriggers(onShowTriggers, true);
    }

    public void Hide()
    {
        onHideTweener?.Play();
        ZunTool.TurnTriggers(onHideTriggers, true);

        // A second delay would shut the close-up again just after it had been reopened.
        if (_closing is not { IsOver: false }) _closing = DelayUtility.Run(hideDelay, () => SceneObject.SetActive(false));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        miniGame = Transform.Find(GameChildName)?.GetComponentInChildren<MiniGame>(includeInactive: true);
        if (hideOnAwake) SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        background.OnClickEvent += OnBackgroundClick;
        if (hideOnGameUnlock && miniGame is not null) this.ListenForUnlocks(OnGameUnlock);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        background.OnClickEvent -= OnBackgroundClick;
        DelayUtility.Stop(_closing);
        DelayUtility.Stop(_closingAfterWin);
    }

    // A won close-up shuts by itself once its line has been read; a tap meanwhile, such as one that ends the winning drag off
    // the board, would hide the win before it was seen.
    private void OnBackgroundClick(PointerEvent eventData)
    {
        if (_closingAfterWin is { IsOver: false }) return;
        Hide();
    }

    private void OnGameUnlock(string gameId)
    {
        if (gameId != miniGame?.miniGameID) return;
        DelayUtility.Stop(_closingAfterWin);
        _closingAfterWin = Visitor.Driver?.StartOneCoroutine(CloseAfterWin());
    }

    private IEnumerator CloseAfterWin()
    {
        if (unlockDelay > 0) yield return Wait.Seconds(unlockDelay);
        var dialogue = Visitor.Dialogue;
        while (dialogue.IsTyping || Time.Now < dialogue.TypedAt + ReadingTime) yield return null;
        if (IsActive) Hide();
    }
}
