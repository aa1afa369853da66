namespace QuarnNew;

/// <summary>The three suns, each stepping along its arc.</summary>
public class C1_L06_3 : SelectorLock<C1_L06_3Item, int>
{
    public override string SaveKey => "Game6_3_Input";

    protected override string ChangeEvent => EventName.OnValueChange;

    /// <summary>What the selectors post.</summary>
    public static class EventName
    {
        public const string OnValueChange = "Game6_3_OnValueChange";
    }
}
