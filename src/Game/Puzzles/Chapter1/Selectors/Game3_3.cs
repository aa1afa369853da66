namespace QuarnNew;

/// <summary>The moth case: the sockets of a wing, on or off, against an answer that is written row by row.</summary>
public class Game3_3 : SelectorPuzzle<bool>
{
    public CorrectValue[] correctValues = [];

    /// <summary>Every socket below the puzzle, in hierarchy order.</summary>
    [NotAuthored] public Item3_3[] items = [];

    public override string SaveKey => "Game3_3_Input";

    protected override string ChangeEvent => EventName.OnValueChange;

    protected override IEnumerable<ISelector<bool>> Selectors => items;

    public override bool CanUnlock() => Shows(correctValues.SelectMany(row => row.correctValue));

    protected override bool OriginOf(int index) => false;

    protected override void OnAwake()
    {
        base.OnAwake();
        items = GetComponentsInChildren<Item3_3>(includeInactive: true);
    }

    /// <summary>One row of the answer.</summary>
    public class CorrectValue
    {
        public bool[] correctValue = [];
    }

    /// <summary>What the selectors post.</summary>
    public static class EventName
    {
        public const string OnValueChange = "Game3_3_OnValueChange";
    }
}
