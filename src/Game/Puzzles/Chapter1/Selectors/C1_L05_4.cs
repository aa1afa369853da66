namespace QuarnNew;

/// <summary>The tool chest: a drum of tools for each empty outline.</summary>
public class C1_L05_4 : SelectorLock<C1_L05_4Item, int>
{
    public override string SaveKey => "Game5_4_Input";

    protected override string ChangeEvent => EventName.OnValueChange;

    /// <summary>What the selectors post.</summary>
    public static class EventName
    {
        public const string OnValueChange = "Game5_4_OnValueChange";
    }
}
