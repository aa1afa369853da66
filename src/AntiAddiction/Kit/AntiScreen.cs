namespace VudIruv.AntiAddiction;

/// <summary>Told of a step in a screen's life.</summary>
public delegate void ScreenHandle(AntiScreen screen);

/// <summary>
/// Something of the kit that is opened and closed by name: closed, showing, showed, closing, closed. Each step runs its hook
/// and then raises its static event.
/// </summary>
public class AntiScreen : AntiBaseObject
{
    /// <summary>What is shown and hidden; by default this object.</summary>
    public SceneObject? target;

    /// <summary>Whether closing destroys it.</summary>
    public bool donotCache;

    public string screenName = "";

    [NotAuthored] public bool isOpened;
    [NotAuthored] public bool isShowed;
    [NotAuthored] public bool isClosed = true;

    static AntiScreen() => ProcessState.OnReset(() => On_ShowingHandle = On_ShowedHandle = On_ClosingHandle = On_ClosedHandle = null);

    public static event ScreenHandle? On_ShowingHandle;

    public static event ScreenHandle? On_ShowedHandle;

    public static event ScreenHandle? On_ClosingHandle;

    public static event ScreenHandle? On_ClosedHandle;

    public bool IsOpened => isOpened;

    public bool IsShowed => isShowed;

    public bool IsClosed => isClosed;

    public SceneObject Target => target.OrNull() ?? SceneObject;

    /// <summary>The object to animate.</summary>
    public virtual SceneObject TweenTarget => Target;

    public void OpenScreen() => ShowScreen([]);

    public void ShowScreen(params object?[]? args)
    {
        if (isOpened) return;
        (isOpened, isShowed, isClosed) = (true, false, false);
        SetShow(args ?? []);
    }

    public void SetScreenShow(params object?[]? args) => ShowScreen(args);

    public void SetScreenClose()
    {
        if (!isOpened) return;
        OnClosing();
        On_ClosingHandle?.Invoke(this);
        isOpened = isShowed = false;
        CloseMe();
    }

    public void CloseScreen() => SetScreenClose();

    /// <summary>Closes without the closing hook and event.</summary>
    public void SetClose()
    {
        isOpened = isShowed = false;
        CloseMe();
    }

    /// <summary>The entry for a back action.</summary>
    public void BackScreen()
    {
        if (isOpened) OnBackScreenHandle();
    }

    public void SetTopDepth() => Transform.SetAsLastSibling();

    public void SetBottomDepth() => Transform.SetAsFirstSibling();

    protected virtual void OnShowIng(object?[] args) { }

    protected virtual void OnShowed() { }

    protected virtual void OnClosing() { }

    protected virtual void OnClosed() { }

    protected virtual void OnBackScreenHandle() { }

    private void SetShow(object?[] args)
    {
        Target.SetActive(true);
        OnShowIng(args);
        On_ShowingHandle?.Invoke(this);
        isShowed = true;
        OnShowed();
        On_ShowedHandle?.Invoke(this);
    }

    private void CloseMe()
    {
        isClosed = true;
        Target.SetActive(false);
        OnClosed();
        On_ClosedHandle?.Invoke(this);
    }
}
