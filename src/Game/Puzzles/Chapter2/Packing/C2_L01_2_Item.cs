namespace QuarnNew;

/// <summary>A piece of square cells, dragged by the finger and dropped with its pivot cell over a slot.</summary>
public class C2_L01_2_Item : ZunDragAndDrop
{
    /// <summary>The other cells, as offsets from the pivot cell.</summary>
    public Int2[] parts = [];

    private Vector3 _originalPosition;
    private Tween? _moveTweener;

    public void MoveToPosition(Vector3 position, bool useEffect)
    {
        _moveTweener?.Kill();
        _moveTweener = null;
        if (useEffect) _moveTweener = Transform.MoveTo(position, 0.2f);
        else Transform.Position = position;
    }

    /// <summary>Back to where the last drag began.</summary>
    public void MoveRecover(bool useEffect) => MoveToPosition(_originalPosition, useEffect);

    protected override void DragBegin(SceneObject from)
    {
        base.DragBegin(from);
        _moveTweener?.Kill();
        _originalPosition = from.Transform.Position;
    }

    protected override void DragEnd(SceneObject from, SceneObject? to)
    {
        base.DragEnd(from, to);
        SceneObject.TellUpwards("TryPushIn", this);
    }
}
