/*
 * Recycles a fixed set of children along one axis. At start it finds the wrap view among its
 * parents, sorts the children, spaces them by itemSize, wraps once and subscribes to the view's
 * clip moves, each of which wraps again. Items that change ends are reported through
 * onInitializeItem, so that their content can be renewed. With no wrap view found, nothing is
 * arranged or subscribed.
 */
namespace VudIruv;

/// <summary>Makes a few children into an endless row or column, by carrying those that leave the view to its other end.</summary>
public class ZunWrapContent : BaseObject
{
    public float itemSize = 1;
    public bool cullContent = true;
    public bool hideInactive;
    public bool isHorizontal;
    [NotAuthored] public OnInitializeItem? onInitializeItem;

    protected readonly List<Transform> mChildren = [];
    protected Transform? mTrans;
    protected ZunWrapView? mWrapView;
    /// <summary>
    /// Stays true through the first wrap in OnStart, which makes that pass report items that have
    /// not moved too.
    /// </summary>
    protected bool mFirstTime = true;

    /// <param name="wrapIndex">Which of the items it is; this never changes.</param>
    /// <param name="realIndex">Its place along the list, counted to the right or upwards.</param>
    public delegate void OnInitializeItem(SceneObject go, int wrapIndex, int realIndex);

    public Vector3[]? worldCorners => mWrapView?.WorldCorners;

    private int ListAxis => isHorizontal ? 0 : 1;

    public bool CacheWrapView()
    {
        mTrans = Transform;
        mWrapView = ZunTool.FindInParents<ZunWrapView>(SceneObject);
        return mWrapView is not null;
    }

    public virtual void SortBasedOnWrapViewMovement() => Arrange(isHorizontal ? ZunGrid.SortHorizontal : ZunGrid.SortVertical);

    public virtual void SortAlphabetically() => Arrange(ZunGrid.SortByName);

    public virtual void ResetChildPositions()
    {
        for (var i = 0; i < mChildren.Count; i++)
        {
            // A row runs right and a column down: with itemSize 100 the third child lies at x 200
            // or y -200, and in the column its realIndex is -2.
            mChildren[i].LocalPosition = (isHorizontal ? Vector3.UnitX : -Vector3.UnitY) * (itemSize * i);
            UpdateItem(mChildren[i], i);
        }
    }

    public virtual void WrapContent()
    {
        if (mWrapView is null) return;
        // Half the length of all items together: five of size 100 give 250.
        var (axis, corners, extents) = (ListAxis, mWrapView.WorldCorners, itemSize * mChildren.Count / 2);
        var (low, high) = (Transform.ToLocalPoint(corners[0])[axis], Transform.ToLocalPoint(corners[2])[axis]);
        var centre = (low + high) / 2;
        for (var i = 0; i < mChildren.Count; i++)
        {
            var item = mChildren[i];
            var place = item.LocalPosition;
            var isOutside = MathF.Abs(place[axis] - centre) > extents;
            if (isOutside)
            {
                // Moves the item by the full length towards the centre's other side. With extents
                // of 250, an item 260 past the centre moves by 500 and ends 240 before it, so the
                // spacing holds.
                place[axis] -= MathF.CopySign(2 * extents, place[axis] - centre);
                item.LocalPosition = place;
            }

            if (isOutside || mFirstTime) UpdateItem(item, i);
            if (!cullContent) continue;
            var distance = place[axis] - centre + mWrapView.clipOffset[axis] - Transform.LocalPosition[axis];
            // One itemSize of margin at both ends keeps an item from being switched off right at
            // the edge.
            item.SceneObject.SetActive(distance > low - itemSize && distance < high + itemSize);
        }
    }

    protected virtual void OnMove(ZunWrapView view) => WrapContent();

    protected virtual void UpdateItem(Transform item, int index) =>
        onInitializeItem?.Invoke(item.SceneObject, index, (int)MathF.Round(item.LocalPosition[ListAxis] / itemSize));

    protected override void OnStart()
    {
        base.OnStart();
        SortBasedOnWrapViewMovement();
        WrapContent();
        mWrapView?.onClipMove += OnMove;
        mFirstTime = false;
    }

    private void Arrange(Comparison<Transform> order)
    {
        if (!CacheWrapView()) return;
        mChildren.Clear();
        // This list is a snapshot whose order fixes each wrapIndex. Children added later join only
        // when a sort method is called again.
        mChildren.AddRange(Transform.Children
            .Where(child => !hideInactive || child.SceneObject.ActiveInHierarchy)
            .Order(Comparer<Transform>.Create(order)));
        ResetChildPositions();
    }
}
