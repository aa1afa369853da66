namespace VudIruv.Samples;

/// <summary>A stand that a dragged item may be parked on: one at a time, and never on a forbidden one.</summary>
public class DragAreaSample : BaseObject
{
    public AreaType areaType;
    public WorldLabel textMesh = null!;

    /// <summary>Where a parked item sits; the stand's own place when unset.</summary>
    public Transform? putAnchor;

    /// <summary>Shown on a forbidden stand, so that its type does not rest on its name alone.</summary>
    public SceneObject? forbiddenLook;

    [NotAuthored] public DragItemSample? inItem;

    public enum AreaType
    {
        AirPort,
        Forbidden,
    }

    public void UpdateProperty()
    {
        textMesh.Text = areaType == AreaType.AirPort ? "飞机场" : "禁停区";
        forbiddenLook?.SetActive(areaType == AreaType.Forbidden);
    }

    public bool IsEmpty() => inItem is null;

    public bool IsAllowIn() => areaType != AreaType.Forbidden && IsEmpty();

    public void MoveIn(DragItemSample item)
    {
        if (!IsAllowIn()) return;
        item.OwnerMoveOut();
        inItem = item;
        item.SetOwner(this);
    }

    public void MoveOut()
    {
        if (inItem is null) return;
        inItem.MoveOut();
        inItem = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateProperty();
    }
}
