namespace QuarnNew;

/// <summary>A selector that goes on to its next state at each tap, and posts its puzzle's event.</summary>
public abstract class Selector<TState> : ClickableGameItem, ISelector<TState> where TState : struct
{
    [NotAuthored] public TState isOn;

    public TState State => isOn;

    protected abstract string ChangeEvent { get; }

    protected abstract TState NextState { get; }

    /// <summary>Whether a tap counts as the button goes down, rather than when the click is complete.</summary>
    protected virtual bool CountsOnPress => true;

    public void SetState(TState value)
    {
        isOn = value;
        Show();
    }

    public virtual void Restore(TState state) => SetState(state);

    public void ChangeState() => SetState(NextState);

    public virtual void OnClick()
    {
        ChangeState();
        MiniGame.PostEvent(ChangeEvent);
    }

    protected abstract void Show();

    protected override void OnClickDown()
    {
        if (CountsOnPress) OnClick();
    }

    protected override void OnClicked()
    {
        if (!CountsOnPress) OnClick();
    }
}
