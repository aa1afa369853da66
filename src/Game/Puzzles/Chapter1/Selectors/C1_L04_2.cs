namespace QuarnNew;

/// <summary>The model bridge, whose lanterns are lit or dark.</summary>
public class C1_L04_2 : SelectorLock<C1_L04_2Item, bool>
{
    public override string SaveKey => "Game4_2_Input";

    protected override string ChangeEvent => EventName.OnValueChange;

    /// <summary>What the selectors post.</summary>
    public static class EventName
    {
        public const string OnValueChange = "Game4_2_OnValueChange";
    }
}
