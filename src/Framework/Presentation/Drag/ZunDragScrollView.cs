namespace VudIruv;

/// <summary>Passes the drags of an object that would swallow them on to a scroll view.</summary>
public class ZunDragScrollView : BaseObject, IPotentialDrag, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>When unset, or set to the nearest one above, it follows the object from one view to another.</summary>
    public ScrollView? scrollView;

    private ScrollView? mScroll;
    private bool mAutoFind;

    private ScrollView? Receiver => ZunTool.IsActive(this) ? scrollView.OrNull() : null;

    public void OnInitializePotentialDrag(PointerEvent eventData) => Receiver?.OnInitializePotentialDrag(eventData);

    public void OnBeginDrag(PointerEvent eventData) => Receiver?.OnBeginDrag(eventData);

    public void OnDrag(PointerEvent eventData) => Receiver?.OnDrag(eventData);

    public void OnEndDrag(PointerEvent eventData) => Receiver?.OnEndDrag(eventData);

    protected override void OnStart()
    {
        base.OnStart();
        FindScrollView();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        if (isStarted && (mAutoFind || mScroll is null)) FindScrollView();
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        mScroll = null;
    }

    private void FindScrollView()
    {
        var found = ZunTool.FindInParents<ScrollView>(Transform);
        mAutoFind |= !scrollView.IsAlive() || scrollView == found;
        if (mAutoFind) scrollView = found;
        mScroll = scrollView;
    }
}
