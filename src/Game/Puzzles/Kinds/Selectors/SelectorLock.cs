namespace QuarnNew;

/// <summary>A selector puzzle that opens when each selector holds its own secret state.</summary>
public abstract class SelectorLock<TSelector, TState> : SelectorPuzzle<TState>
    where TSelector : Selector<TState> where TState : struct
{
    public ItemInfo[] items = [];

    protected override IEnumerable<ISelector<TState>> Selectors => items.Select(item => item.itemSelector);

    public override bool CanUnlock() => Shows(items.Select(item => item.correctValue));

    protected override TState OriginOf(int index) => items[index].originValue;

    /// <summary>One selector, with its winning state and its first.</summary>
    public class ItemInfo
    {
        public TSelector itemSelector = null!;
        public TState correctValue;
        public TState originValue;
    }
}
