namespace QuarnNew;

/// <summary>Each click switches on the next trigger of a list; the puzzle is solved when all are on.</summary>
public class C5_L08_2 : MiniGame
{
    public TriggerObject?[] triggers = [];

    private int _clickCount;

    public override bool CanUnlock() => _clickCount >= triggers.Length;

    [BoundInContent]
    public void OnClick()
    {
        if (IsUnlock()) return;
        if (_clickCount < triggers.Length)
        {
            triggers[_clickCount]?.TurnOn();
            _clickCount++;
        }

        CheckCanUnlock();
    }
}
