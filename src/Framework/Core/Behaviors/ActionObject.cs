namespace VudIruv;

/// <summary>
/// The work behind one behaviour of a table cell. A subclass starts in <see cref="OnTriggerAct"/> and reports its end.
/// </summary>
public class ActionObject : BaseKeyData
{
    public ActionCallback? actionCallback;
    public List<string> values = [];

    /// <summary>Whether a preview may count the action as done without running it.</summary>
    public virtual bool IsCanSkip => true;

    public void StartAct() => StartAct(new ActionCallback());

    public void StartAct(ActionCallback? actionCallback)
    {
        this.actionCallback = actionCallback;
        OnTriggerAct();
    }

    public void EditorStartAct(List<string> values, ActionCallback? actionCallback)
    {
        this.actionCallback = actionCallback;
        if (IsCanSkip) ActionSuccess();
    }

    public void ActionComplete()
    {
        actionCallback?.Complete?.Invoke();
        OnActionCompleted();
    }

    public void ActionSuccess()
    {
        ActionComplete();
        actionCallback?.Success?.Invoke();
    }

    public void ActionFail()
    {
        ActionComplete();
        actionCallback?.Fail?.Invoke();
    }

    protected virtual void OnTriggerAct() { }

    protected virtual void OnActionCompleted() { }
}
