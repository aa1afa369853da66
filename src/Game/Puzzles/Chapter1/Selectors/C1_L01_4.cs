namespace QuarnNew;

/// <summary>The gate lock: a watch with a stud at each hour.</summary>
public class C1_L01_4 : SelectorLock<C1_L01_4Item, bool>
{
    public override string SaveKey => "Game1_4_Input";

    protected override string ChangeEvent => EventName.OnValueChange;

    /// <summary>What the selectors post.</summary>
    public static class EventName
    {
        [SharedEventName] public const string OnValueChange = "OnValueChange";
    }
}
