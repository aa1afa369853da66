/*
 * Opens a bubble in OnStart. OnUpdate then succeeds at once, leaving the bubble open, or counts
 * keepTime down, closes the bubble and waits for its closing callback. IsClose tracks this, from
 * Open through Closing to Closed.
 */
namespace QuarnNew.Nodes;

/// <summary>Shows a speech bubble of its own over the UI. When it waits, it closes the bubble after a time.</summary>
public class ShowMenuPop : ActionTask
{
    private const int Open = 0, Closing = 1, Closed = 2;

    public string localId = "";
    public Transform point = null!;
    public PopDialogueForm.PopArrowType arrowType;
    public bool needWait;
    public float keepTime;

    private float currentTime;
    private PopDialogueForm? dialogueForm;
    private int IsClose;

    public override void OnStart()
    {
        (IsClose, currentTime) = (Open, keepTime);
        dialogueForm = PopDialogueLogic.Instance.OrNull()?.ShowCustomDialogue(new PopDialogueParam
        {
            LocalizeId = localId,
            ArrowType = arrowType,
            Follow = point,
            Point = point,
            IsUI = true,
        });
    }

    public override TaskState OnUpdate()
    {
        // A bubble that closes early does not end the wait; the time must have run out as well.
        if (!needWait || (currentTime < 0 && IsClose == Closed)) return TaskState.Success;

        if (currentTime >= 0) currentTime -= Time.Delta;
        else Close();
        return TaskState.Running;
    }

    public override void OnEnd() => dialogueForm = null;

    public void Close()
    {
        // OnUpdate calls this again in each frame of the closing, and the bubble must be told only
        // once.
        if (IsClose == Closing) return;
        // Set before the call below, so that a callback that runs at once is not overwritten. A
        // bubble that is missing or gone counts as closed.
        IsClose = dialogueForm.IsAlive() ? Closing : Closed;
        dialogueForm.OrNull()?.Close(() => IsClose = Closed);
    }
}
