namespace VudIruv;

/// <summary>A navigation item that can be pressed, and that refreshes its look whenever it appears.</summary>
public class BaseNavItem : ZunNavigationItem
{
    public void UpdateHover() => OnHoverChangedHandle(justNow: false);

    public void PressDown() => OnPressDownHandle();

    public void PressUp() => OnPressUpHandle();

    protected virtual void OnPressDownHandle() { }

    protected virtual void OnPressUpHandle() { }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateHover();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        if (IsStarted) UpdateHover();
    }
}
