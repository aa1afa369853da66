namespace QuarnNew;

/// <summary>A clickable part that steps through a few numbered states, one of which is right.</summary>
public abstract class StateCyclerItem : ClickableGameItem
{
    /// <summary>How many states there are, numbered from 0.</summary>
    public abstract int StateCount { get; }

    /// <summary>The state the item starts in when nothing was saved.</summary>
    public abstract int OriginState { get; }

    public abstract int StateIndex { get; }

    public abstract bool IsCorrect();

    /// <summary>Shows a state at once, as loading does.</summary>
    public abstract void PutInState(int state);
}
