/*
 * Requests the shared bubble by event and learns of its closing by event. OnStart posts the
 * request and listens for ClosePop, OnUpdate polls isClose, and OnEnd stops listening.
 */
namespace QuarnNew.Nodes;

/// <summary>Shows the shared speech bubble at a point, and may wait until it has closed.</summary>
public class ShowPopDialogue : ActionTask
{
    public string localId = "";
    public Transform? point;
    public PopDialogueForm.PopArrowType arrowType;
    public bool isUI;
    public bool needMask = true;

    /// <summary>While waiting, closes the bubble after <see cref="keepTime"/> seconds.</summary>
    public bool autoClose;

    public float keepTime;
    public bool needWait;

    private float currentTime;
    private bool isClose;

    public override void OnStart()
    {
        // Without a live point no bubble is requested, and the task succeeds on its first update.
        isClose = !point.IsAlive();
        if (isClose) return;

        Visitor.EventCenter.PostEvent(DialogueEvent.ShowPopDialogue, new PopDialogueParam
        {
            LocalizeId = localId,
            ArrowType = arrowType,
            Follow = point!,
            Point = point!,
            IsUI = isUI,
            NeedMask = needMask,
        });
        Visitor.EventCenter.AddListener(DialogueEvent.ClosePop, OnClosePop);
        currentTime = keepTime;
    }

    public override TaskState OnUpdate()
    {
        // Without needWait the bubble stays up after the task, and autoClose has no effect.
        if (!needWait || isClose) return TaskState.Success;

        // Once the time is up, the request to hide is posted in each update until ClosePop
        // arrives. If it arrives during the post, this same update succeeds. Without autoClose,
        // only ClosePop ends the wait.
        if (autoClose && currentTime <= 0) Visitor.EventCenter.PostEvent(DialogueEvent.HidePopDialogue);
        else currentTime -= Time.Delta;
        return Verdict.Until(isClose);
    }

    public override void OnEnd() => Visitor.EventCenter.RemoveListener(DialogueEvent.ClosePop, OnClosePop);

    private void OnClosePop() => isClose = true;
}
