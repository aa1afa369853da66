namespace QuarnNew;

/// <summary>
/// One closed ring of slots with its pieces. A tapped piece steps one slot on in its direction; where that slot is taken it
/// turns round and steps the other way, even into a taken slot.
/// </summary>
public class C2_L06_1_SlotContainer : BaseObject
{
    /// <summary>Seconds a step takes.</summary>
    public float duration = 0.3f;

    public Curve? curve;
    public C2_L06_1_BaseFunc func = new C2_L06_1_LineFunc();
    public List<Transform> items = [];

    /// <summary>In order round the ring.</summary>
    public List<Transform> slots = [];

    public List<int> defaultSlotIndex = [];
    public List<int> correctSlotIndex = [];

    /// <summary>False steps to the next slot, true to the previous one.</summary>
    [NotAuthored] public bool[] itemDirections = [];

    private bool _isEffect;
    private List<int> _slotsIndex = [];

    [BoundInContent]
    public void OnItemClick(int itemIndex)
    {
        if (_isEffect || itemIndex < 0 || itemIndex >= _slotsIndex.Count) return;
        var from = _slotsIndex[itemIndex];

        // A piece never blocks itself.
        _slotsIndex[itemIndex] = -1;
        var back = itemDirections[itemIndex];
        var to = ZunMath.RepeatIndex(from + (back ? -1 : 1), slots.Count);
        if (_slotsIndex.Contains(to))
        {
            itemDirections[itemIndex] = !back;
            to = ZunMath.RepeatIndex(from + (back ? 1 : -1), slots.Count);
        }

        _slotsIndex[itemIndex] = to;
        MoveItemTo(items[itemIndex], slots[from], slots[to], true, () => SceneObject.TellUpwards("TryUnlock"));
    }

    public void MoveItemTo(Transform item, Transform startSlot, Transform endSlot, bool useEffect, Action? onComplete)
    {
        if (!useEffect)
        {
            item.LocalPosition = endSlot.LocalPosition;
            return;
        }

        _isEffect = true;
        var (start, end) = (startSlot.LocalPosition, endSlot.LocalPosition);
        Tween.Value(0, 1, duration, progress => item.LocalPosition = func.CalcPositionByProgress(start, end, progress))
            .Eased(curve)
            .For(item)
            .Then(() =>
            {
                onComplete?.Invoke();
                _isEffect = false;
            });
    }

    public bool IsCompleted()
    {
        for (var i = 0; i < _slotsIndex.Count; i++)
        {
            if (_slotsIndex[i] != correctSlotIndex.ElementAtOrDefault(i)) return false;
        }

        return true;
    }

    /// <summary>Every piece stands at once on its slot, facing forward.</summary>
    public void OnLoadSaveData(string content)
    {
        _slotsIndex = SavedInput.Read<int>(content, items.Count) is { } saved && Array.TrueForAll(saved, IsSlot)
            ? [.. saved]
            : [.. defaultSlotIndex];
        itemDirections = new bool[_slotsIndex.Count];
        for (var i = 0; i < _slotsIndex.Count; i++) MoveItemTo(items[i], slots[_slotsIndex[i]], slots[_slotsIndex[i]], false, null);
    }

    public string GetSaveContent() => JsonUtil.ToJson(_slotsIndex);

    private bool IsSlot(int index) => index >= 0 && index < slots.Count;
}
