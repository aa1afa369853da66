namespace QuarnNew;

/// <summary>
/// A board of slots that each hold a tile. A first pick frames a slot, a second swaps the two tiles, and the board is solved
/// when tile k stands in slot k. The saved input is the tile in each slot, as a list of tile numbers by slot.
/// </summary>
public abstract class SlotSwap<TSlot> : SavableMiniGame where TSlot : SlotSwapItem
{
    public List<TSlot> items = [];

    /// <summary>The tiles; tile k belongs in slot k.</summary>
    public List<Transform> views = [];

    public List<int> defaultData = [];
    [AudioId(Required = true)] public string clickedAudioId = "";

    private int _selectIndex = -1;
    private bool _isMoving;
    private List<int> _data = [];
    private Action _arrived = null!;

    /// <summary>Whether the swap sound comes between the two tiles setting off, rather than after.</summary>
    protected virtual bool SoundsBetweenMoves => false;

    public void OnItemClick(TSlot slot)
    {
        if (IsUnlock() || _isMoving) return;
        var i = items.IndexOf(slot);
        if (i < 0) return;
        if (i == _selectIndex)
        {
            UnSelectedItem();
            return;
        }

        if (_selectIndex < 0)
        {
            SelectedItem(i);
            return;
        }

        var s = _selectIndex;
        MoveItem(_data[i], s, true);
        if (SoundsBetweenMoves) PlaySwapSound();
        MoveItem(_data[s], i, true);
        SwapData(s, i);
        UnSelectedItem();
        if (!SoundsBetweenMoves) PlaySwapSound();
    }

    public void MoveItem(int viewIndex, int targetIndex, bool useEffect)
    {
        _isMoving = true;
        items[targetIndex].MoveIn(views[viewIndex], useEffect ? _arrived : null, useEffect);
        if (!useEffect) _isMoving = false;
    }

    public void SelectedItem(int index)
    {
        _selectIndex = index;
        items[index].SetSelectState(true);
    }

    public void UnSelectedItem()
    {
        if (_selectIndex < 0) return;
        items[_selectIndex].SetSelectState(false);
        _selectIndex = -1;
    }

    public void SwapData(int a, int b) => SwapOrder.Exchange(_data, a, b);

    /// <summary>Puts every tile in its slot at once, with no win test.</summary>
    public void Recover()
    {
        for (var s = 0; s < _data.Count; s++) MoveItem(_data[s], s, false);
    }

    public override bool CanUnlock() => SwapOrder.IsInOrder(_data);

    protected override void OnAwake()
    {
        base.OnAwake();
        _arrived = OnArrived;
    }

    protected override void OnLoadSaveData(string content)
    {
        _data = SwapOrder.Load(content, defaultData, Math.Min(items.Count, views.Count));
        Recover();
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_data);

    private void PlaySwapSound() => Visitor.Audio.Sound.Play(clickedAudioId);

    private void OnArrived()
    {
        CheckCanUnlock();
        _isMoving = false;
    }
}
