namespace VudIruv;

/// <summary>
/// The partner of a <see cref="ZunScreen"/>: a component on the root of its template that hears the same hooks, first.
/// A screen whose parts are wired in content keeps its code here.
/// </summary>
public class ZunUIScreen : BaseObject
{
    public bool isCache = true;

    public ZunScreen? RawOwner { get; set; }

    public bool IsOpen => RawOwner?.IsOpen ?? false;
    public bool IsShowed => RawOwner?.IsShowed ?? false;

    public void Internal_Showing(IUIParam? param) => OnShowing(param);

    public void Internal_Showed() => OnShowed();

    public void Internal_Closing() => OnClosing();

    public void Internal_Closed() => OnClosed();

    public void Internal_Back() => OnBack();

    protected virtual void OnShowing(IUIParam? param) { }

    protected virtual void OnShowed() { }

    protected virtual void OnClosing() { }

    protected virtual void OnClosed() { }

    protected virtual void OnBack() { }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        RawOwner?.Destroy();
        RawOwner = null;
    }
}
