namespace QuarnNew.Nodes;

/// <summary>Holds a speaker's lines and listens for taps. It shows nothing, and runs until it is stopped.</summary>
public abstract class DialogueTask : ActionTask
{
    public SharedClickable clickable = new();
    public SharedBool autoDialogue = new();

    protected bool isStart;
    protected bool isComplete;

    public override void OnStart()
    {
        clickable.Value?.OnClickEvent += OnClick;
        isStart = isComplete = false;
    }

    public override TaskState OnUpdate()
    {
        Trigger();
        return Verdict.Until(isComplete);
    }

    public override void OnEnd() => clickable.Value?.OnClickEvent -= OnClick;

    public void Trigger() => isStart = true;

    public void CheckComplete() { }

    public void ContinueDialogue() { }

    private void OnClick(PointerEvent e)
    {
        if (!isComplete) Trigger();
    }
}
