namespace VudIruv.Samples;

/// <summary>An item that is dragged onto stands, and goes back where it came from when a stand refuses it.</summary>
public class DragItemSample : ZunDragAndDrop
{
    protected Vector3 cachePos;

    [NotAuthored] public DragAreaSample? owner;

    public void SetOwner(DragAreaSample area)
    {
        owner = area;
        Transform.Position = (area.putAnchor.OrNull() ?? area.Transform).Position.XY.WithZ(0);
    }

    public void OwnerMoveOut()
    {
        if (owner is null) return;
        owner.MoveOut();
        owner = null;
    }

    public void MoveOut() => owner = null;

    public void ResetPos() => Transform.Position = cachePos;

    protected override void DragBegin(SceneObject from)
    {
        base.DragBegin(from);
        cachePos = Transform.Position;
    }

    protected override void DragEnd(SceneObject from, SceneObject? to)
    {
        base.DragEnd(from, to);
        if (to?.GetComponent<DragAreaSample>() is { } area && area.IsAllowIn()) area.MoveIn(this);
        else ResetPos();
    }
}
