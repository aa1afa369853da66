namespace TamselGameService.UserLogin;

/// <summary>
/// The life that screens and message boxes share: closed, showing, showed, closing, closed. Each step runs its hook and then
/// raises its event.
/// </summary>
/// <typeparam name="TSelf">The family, which has static events of its own.</typeparam>
public abstract class ALPanel<TSelf> : ALBaseObject where TSelf : ALPanel<TSelf>
{
    /// <summary>What is shown and hidden; by default this object.</summary>
    public SceneObject? target;

    static ALPanel() => ProcessState.OnReset(() => On_ShowingHandle = On_ShowedHandle = On_ClosingHandle = On_ClosedHandle = null);

    public static event Action<TSelf>? On_ShowingHandle;

    public static event Action<TSelf>? On_ShowedHandle;

    public static event Action<TSelf>? On_ClosingHandle;

    public static event Action<TSelf>? On_ClosedHandle;

    public bool IsOpened { get; private set; }

    public bool IsShowed { get; private set; }

    public bool IsClosed { get; private set; } = true;

    /// <summary>The object to animate.</summary>
    public virtual SceneObject TweenTarget => Target;

    private SceneObject Target => target.OrNull() ?? SceneObject;

    /// <summary>Closes without the closing hook and event.</summary>
    public void SetClose()
    {
        IsOpened = IsShowed = false;
        CloseMe();
    }

    public void SetTopDepth() => Transform.SetAsLastSibling();

    public void SetBottomDepth() => Transform.SetAsFirstSibling();

    protected virtual void OnShowIng(object?[] args) { }

    protected virtual void OnShowed() { }

    protected virtual void OnClosing() { }

    protected virtual void OnClosed() { }

    internal void Show(object?[]? args)
    {
        if (IsOpened) return;
        (IsOpened, IsShowed, IsClosed) = (true, false, false);
        SetShow(args ?? []);
    }

    internal void Close()
    {
        if (!IsOpened) return;
        OnClosing();
        On_ClosingHandle?.Invoke((TSelf)this);
        SetClose();
    }

    private void SetShow(object?[] args)
    {
        Target.SetActive(true);
        OnShowIng(args);
        On_ShowingHandle?.Invoke((TSelf)this);
        Showed();
    }

    private void Showed()
    {
        IsShowed = true;
        OnShowed();
        On_ShowedHandle?.Invoke((TSelf)this);
    }

    private void CloseMe()
    {
        IsClosed = true;
        Target.SetActive(false);
        OnClosed();
        On_ClosedHandle?.Invoke((TSelf)this);
    }
}
