namespace QuarnNew;

/// <summary>The desk drawer: a row of digit wheels.</summary>
public class C1_L05_7 : SelectorPuzzle<int>
{
    public ItemInfo[] items = [];

    public override string SaveKey => "Game5_7_Password_Input";

    protected override string ChangeEvent => EventName.OnValueChange;

    protected override IEnumerable<ISelector<int>> Selectors => items.Select(item => item.numberSelector);

    public override bool CanUnlock() => Shows(items.Select(item => item.correctValue));

    protected override int OriginOf(int index) => items[index].originValue;

    /// <summary>One wheel, with its winning digit and its first.</summary>
    public class ItemInfo
    {
        public C1_L05_7Item_Drage numberSelector = null!;
        public int correctValue;
        public int originValue;
    }

    /// <summary>What a wheel posts when it has settled.</summary>
    public static class EventName
    {
        public const string OnValueChange = "Game5_7_OnValueChange";
    }
}
