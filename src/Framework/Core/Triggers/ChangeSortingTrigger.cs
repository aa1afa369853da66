namespace VudIruv;

/// <summary>Draws a renderer in another sorting layer or order while on.</summary>
public class ChangeSortingTrigger : TriggerObject
{
    public Renderer? targetRender;

    /// <summary>Empty leaves the layer as it is.</summary>
    [SortingLayer] public string sortingLayer = "";

    public bool overrideOrder;
    public int sortingOrder;

    private string oldSortingName = "";
    private int oldSortingOrder;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (!targetRender.IsAlive()) return;
        if (sortingLayer != "") (oldSortingName, targetRender.SortingLayer) = (targetRender.SortingLayer, sortingLayer);
        if (overrideOrder) (oldSortingOrder, targetRender.SortingOrder) = (targetRender.SortingOrder, sortingOrder);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        if (!targetRender.IsAlive()) return;
        if (oldSortingName != "") targetRender.SortingLayer = oldSortingName;
        if (overrideOrder) targetRender.SortingOrder = oldSortingOrder;
    }
}
