/*
 * Arranges items in a centred row of equal slots, one of which may be wider. _rectChildren holds
 * the order and _selectedIndex the wide slot, or -1 for none. Changes end in Refresh, at once or,
 * for RemoveItem, after the shrinking. Its steps depend on their order: ResetWidth sizes the
 * strip, CalculatePosition derives the targets from that width, and MoveToCorrectPosition brings
 * the items there.
 */
using System.Collections;

namespace QuarnNew;

/// <summary>Places the icons of the <see cref="PropBar"/> about its middle, with a wider slot for the held one.</summary>
public class PropBarLayout : BaseObject
{
    public const float PushScaleFactor = 1.3f;

    private const float SnapDistance = 5;
    /// <summary>
    /// Progress per second, so a glide takes at most about a third of a second.
    /// </summary>
    private const float GlideSpeed = 3;

    private readonly List<LayoutItem> _rectChildren = [];
    [Authored] private float _itemWidth = 100;
    private int _selectedIndex = -1;

    public float itemWidth => _itemWidth;

    /// <summary>How much wider than the others the held slot is.</summary>
    private float Push => GetChildItem(_selectedIndex) is null ? 0 : _itemWidth * PushScaleFactor - _itemWidth;

    public void AddItem(LayoutItem item)
    {
        AddToLast(item);
        Refresh(smoothMove: true);
    }

    public void AddItems(LayoutItem[] items)
    {
        Array.ForEach(items, AddToLast);
        Refresh(smoothMove: false);
    }

    /// <summary>
    /// Puts the item one slot to the right of the last one, from where Refresh moves it into place;
    /// the caller has to refresh. The centred pivot is needed because targets are the middles of
    /// slots.
    /// </summary>
    public void AddToLast(LayoutItem item)
    {
        item.RectTransform.Pivot = new Vector2(0.5f);
        item.Transform.LocalPosition =
            _rectChildren is [.., var last] ? last.Transform.LocalPosition + Vector3.UnitX * _itemWidth : Vector3.Zero;
        _rectChildren.Add(item);
    }

    /// <summary>The item shrinks away first, and then the others close up.</summary>
    public void RemoveItem(LayoutItem item, float destroyDelay)
    {
        // Held as an item, not an index, because a removal shifts the indices after it. If the
        // selected item is the one removed, the new lookup gives -1.
        var selected = GetChildItem(_selectedIndex);
        _rectChildren.Remove(item);
        _selectedIndex = selected is null ? -1 : GetItemIndex(selected);
        item.Transform.ScaleTo(0, destroyDelay).Then(() =>
        {
            item.SceneObject.Destroy();
            Refresh(smoothMove: true);
        });
    }

    public void RemoveAll()
    {
        _rectChildren.ForEach(item => item.SceneObject.Destroy());
        _rectChildren.Clear();
        Refresh(smoothMove: true);
    }

    public void SetSelected(LayoutItem item) => Select(GetItemIndex(item));

    public void Unselected() => Select(-1);

    public void Refresh(bool smoothMove)
    {
        ResetWidth();
        CalculatePosition();
        MoveToCorrectPosition(smoothMove);
    }

    /// <summary>
    /// Gives null for an index outside the list, -1 included, and Push relies on that to be 0 when
    /// nothing is selected.
    /// </summary>
    public LayoutItem? GetChildItem(int index) => _rectChildren.ElementAtOrDefault(index);

    public int GetItemIndex(LayoutItem item) => _rectChildren.IndexOf(item);

    /// <summary>
    /// Three items of width 100 with one held take 3 * 100 + 30 = 330.
    /// </summary>
    public float GetTotalChildWidth() => _rectChildren.Count * _itemWidth + Push;

    public void ResetWidth() => RectTransform.Size = RectTransform.Size with { X = GetTotalChildWidth() };

    public virtual void CalculatePosition()
    {
        var edge = -RectTransform.Rect.Width / 2;
        foreach (var (i, item) in _rectChildren.Index())
        {
            var width = _itemWidth + (i == _selectedIndex ? Push : 0);
            // Items before the held one shift left by half the push and those after it shift
            // right. With three items of width 100, the middle one held and a strip 330 wide, the
            // edge starts at -165 and the targets are -130, 0 and 130. With none held Push is 0,
            // so nothing shifts.
            item.TargetPosition = new Vector2(edge + width / 2 + Math.Sign(i - _selectedIndex) * Push / 2, 0);
            edge += width;
        }
    }

    public void MoveToCorrectPosition(bool smooth)
    {
        // Glides still running are stopped, or two routines would move the same item from
        // different starting points.
        StopRoutines();
        foreach (var item in _rectChildren)
        {
            // A hidden strip can run no routines.
            if (IsActiveAndEnabled) StartRoutine(MoveToPosition(item, smooth));
            else item.Transform.LocalPosition = new Vector3(item.TargetPosition, 0);
        }
    }

    /// <summary>
    /// Without smoothing, progress is 1 in the first pass and the item jumps to its target.
    /// Otherwise it moves evenly from its start, and the line after the loop covers the last 5
    /// units in one step.
    /// </summary>
    public virtual IEnumerator MoveToPosition(LayoutItem item, bool smooth)
    {
        var (start, progress) = (item.Transform.LocalPosition.XY, 0f);
        while (Vector2.Distance(item.Transform.LocalPosition.XY, item.TargetPosition) > SnapDistance)
        {
            progress = smooth ? Maths.Clamp01(progress + Time.Delta * GlideSpeed) : 1;
            item.Transform.LocalPosition = new Vector3(Vector2.Lerp(start, item.TargetPosition, progress), 0);
            yield return null;
        }

        item.Transform.LocalPosition = new Vector3(item.TargetPosition, 0);
    }

    private void Select(int index)
    {
        _selectedIndex = index;
        Refresh(smoothMove: true);
    }
}
