namespace QuarnNew;

/// <summary>On and off switches set to a pattern. Every switch on, where the pattern wants some off, is answered.</summary>
public class C4_L07_3 : ItemListPuzzle<C4_L07_3_Item, bool>
{
    public List<C4_L07_3_Item> items = [];
    /// <summary>Run at the click that turns the last switch on, unless that is the answer.</summary>
    public CallbackList allOn = new();
    public List<bool> defaultValue = [];
    public List<bool> correctValue = [];

    public override string SaveKey => "C4_L07_3";

    protected override IReadOnlyList<C4_L07_3_Item> Items => items;

    protected override IReadOnlyList<bool> Defaults => defaultValue;

    protected override IReadOnlyList<bool> Answer => correctValue;

    public void OnItemClick(C4_L07_3_Item item) => Step(item);

    protected override bool Advance(C4_L07_3_Item item, bool value) => !value;

    protected override void Show(C4_L07_3_Item item, bool value, bool useEffect)
    {
        item.SetValue(value);
        if (!useEffect) return;
        CheckCanUnlock();
        if (value && !_saveData.Contains(false) && !CanUnlock()) allOn.Invoke();
    }
}
