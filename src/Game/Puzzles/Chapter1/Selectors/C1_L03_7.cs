namespace QuarnNew;

/// <summary>The leaf cabinet: a drum of leaves for each fruit.</summary>
public class C1_L03_7 : SelectorLock<C1_L03_7Item, int>
{
    public override string SaveKey => "Game3_7_Input";

    protected override string ChangeEvent => EventName.OnValueChange;

    protected override bool HidesWhenSolved => true;

    /// <summary>What the selectors post.</summary>
    public static class EventName
    {
        public const string OnValueChange = "Game3_7_OnValueChange";
    }
}
