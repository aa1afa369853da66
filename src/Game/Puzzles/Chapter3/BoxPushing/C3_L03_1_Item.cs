namespace QuarnNew;

/// <summary>What stands on the floor of <see cref="C3_L03_1"/> and slides from tile to tile: the player or a box.</summary>
public abstract class C3_L03_1_Item : BaseObject
{
    [NotAuthored] public ZunPoint2 currectIndex;

    /// <summary>Its duration is that of every slide. The object's own, or one added, when content names none.</summary>
    public TweenPosition? tweenPos;

    /// <summary>Raised when a slide ends, or at once for a placement.</summary>
    [NotAuthored] public Action<C3_L03_1_Item>? OnMoveEnd;

    /// <summary>Puts the item on the tile of that index at once.</summary>
    public void Place(C3_L03_1_PathList list, ZunPoint2 index)
    {
        currectIndex = index;
        Tweener.Stop();
        Transform.LocalPosition = LocalPositionOf(list, index);
    }

    /// <summary>Takes the index at once and slides there.</summary>
    public void Slide(C3_L03_1_PathList list, ZunPoint2 index)
    {
        currectIndex = index;
        var tweener = Tweener;
        (tweener.from, tweener.to) = (Transform.LocalPosition, LocalPositionOf(list, index));
        tweener.Replay(true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Tweener.Enabled = false;
        Tweener.AddOnFinished(OnSlideEnd);
    }

    private TweenPosition Tweener =>
        tweenPos ??= GetComponent<TweenPosition>() ?? SceneObject.AddComponent<TweenPosition>(tweener => tweener.duration = 0.2f);

    private Vector3 LocalPositionOf(C3_L03_1_PathList list, ZunPoint2 index)
    {
        var world = (list.GetLocalPosition(index, fixOutSide: false).XY + list.root.Position.XY).XYZ;
        return Transform.Parent is { } parent ? parent.ToLocalPoint(world) : world;
    }

    private void OnSlideEnd() => OnMoveEnd?.Invoke(this);
}
