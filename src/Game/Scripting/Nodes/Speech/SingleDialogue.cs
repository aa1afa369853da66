namespace QuarnNew.Nodes;

/// <summary>
/// Plays a speaker's talking animation and waits for a tap on the speaker; the last line of a talk also ends with its animation.
/// It can be made to fail when no tap comes in time.
/// </summary>
public class SingleDialogue : BaseTreeAction
{
    [LocalizeId] public string dialogueID = "";
    public SharedString talker = new();
    public SharedClickable clickable = new();
    public DialogueLogic.ETalkerDirection direction;
    public SharedTransform displayAnchor = new();
    public Skeleton skAnim = null!;

    /// <summary>The line counts as shown from the animation's event <see cref="eventName"/> on, not from the start.</summary>
    public bool driveByFrameKey;

    public SharedString eventName = "talk";
    public string animName = "";
    public string defaultAnimName = "";
    public bool lastDialogue;
    public bool failInSeconds;
    public float failDelay = 5;

    private SKAnimCtl? ctl;
    private bool dialogueShowed;

    public void ShowDialogue()
    {
        dialogueShowed = true;
        if (failInSeconds) Owner.CallAfter(failDelay, TimeOut);
    }

    protected override void OnActionStart()
    {
        ctl ??= new SKAnimCtl(skAnim);
        clickable.Value?.OnClickEvent += OnClick;
        dialogueShowed = false;
        if (animName != "")
        {
            ctl.SetAnimation(0, animName, false, OnTalked);
            if (defaultAnimName != "") ctl.AddAnimation(0, defaultAnimName, true, 0);
        }

        if (driveByFrameKey) ctl.AddAnimationEventListener(OnAnimationEvent);
        else ShowDialogue();
    }

    protected override void OnActionEnd()
    {
        Owner.CancelCalls(TimeOut);
        clickable.Value?.OnClickEvent -= OnClick;
        if (driveByFrameKey) ctl?.RemoveAnimationEventListener(OnAnimationEvent);
        ctl?.Destroy();
    }

    private void OnAnimationEvent(SkeletonEventData data)
    {
        if (data.eventName != eventName.Value) return;
        ShowDialogue();
        ctl?.RemoveAnimationEventListener(OnAnimationEvent);
    }

    private void OnTalked()
    {
        if (lastDialogue) TaskSuccess();
    }

    private void OnClick(PointerEvent e)
    {
        Log.Info("OnClick");
        if (!dialogueShowed)
        {
            ShowDialogue();
            Log.Info("ShowDialogue();");
        }

        TaskSuccess();
    }

    private void TimeOut()
    {
        if (Status == TaskState.Running) TaskFailure();
    }
}
