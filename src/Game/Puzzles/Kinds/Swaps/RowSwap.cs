namespace QuarnNew;

/// <summary>
/// A row of pieces on evenly spaced places. Two picks swap the pieces along curves; the row is solved in an accepted order.
/// The saved input is the order, as a list of piece numbers by place.
/// </summary>
public abstract class RowSwap<TItem> : SavableMiniGame where TItem : RowSwapItem
{
    public List<int> defaultSequence = [];
    public List<int> correctSequence = [];
    public List<TItem> items = [];

    private List<int> _currentSequence = [];
    private TItem? _leftItem;
    private TItem? _rightItem;
    private bool _isExchanging;
    private Action _exchangeItem = null!;
    private Action _innerExchangeItem = null!;

    /// <summary>The distance between neighbouring places.</summary>
    protected virtual float Spacing => 1;

    public void OnItemClick(TItem item)
    {
        if (IsUnlock() || _isExchanging) return;
        OnPicked();
        if (item == _leftItem)
        {
            item.UnSelectEffect(null);
            _leftItem = null;
        }
        else if (_leftItem is null)
        {
            _leftItem = item;
            item.SelectEffect(null);
        }
        else if (_rightItem is null)
        {
            _isExchanging = true;
            _rightItem = item;
            item.SelectEffect(_exchangeItem);
        }
    }

    public bool CheckSequence(List<int> list) => SwapOrder.Matches(_currentSequence, list);

    public override bool CanUnlock() => CheckSequence(correctSequence);

    /// <summary>Puts each piece on its place at once.</summary>
    public void ResetItem()
    {
        for (var p = 0; p < _currentSequence.Count; p++)
        {
            if ((uint)_currentSequence[p] >= (uint)items.Count) continue;
            var at = items[_currentSequence[p]].Transform;
            at.LocalPosition = at.LocalPosition with { X = Spacing * p };
        }
    }

    public void ExchangeItem()
    {
        OnExchangeStarted();
        _leftItem!.ExchangeEffect(_rightItem!.Transform.LocalPosition, null);
        _rightItem.ExchangeEffect(_leftItem.Transform.LocalPosition, _innerExchangeItem);
    }

    /// <summary>Ends a swap: the pieces are read where they now stand.</summary>
    public void InnerExchangeItem()
    {
        _isExchanging = false;
        ExchangeNumbers(
            SwapOrder.PlaceAt(_leftItem!.Transform.LocalPosition.X, Spacing),
            SwapOrder.PlaceAt(_rightItem!.Transform.LocalPosition.X, Spacing));
        (_leftItem, _rightItem) = (null, null);
        CheckCanUnlock();
    }

    public void ExchangeNumbers(int a, int b) => SwapOrder.Exchange(_currentSequence, a, b);

    /// <summary>An accepted pick, before it takes effect.</summary>
    protected virtual void OnPicked() { }

    protected virtual void OnExchangeStarted() { }

    protected override void OnAwake()
    {
        base.OnAwake();
        (_exchangeItem, _innerExchangeItem) = (ExchangeItem, InnerExchangeItem);
    }

    protected override void OnLoadSaveData(string content)
    {
        _currentSequence = SwapOrder.Load(content, defaultSequence, items.Count);
        ResetItem();
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_currentSequence);
}
