/*
 * Times a press in the wheel's own timer, which the wheel reads again when a drag ends, so a short
 * press adds one here and a longer one leaves the digit to the drag.
 */
namespace QuarnNew;

/// <summary>Times each press on a digit wheel, and steps the wheel on after a short one.</summary>
public class C1_L05_7Item_Click : Clickable
{
    [AudioId] public string audioId = "";

    private C1_L05_7Item_Drage _wheel = null!;
    private bool isClicking;

    protected override void OnAwake()
    {
        base.OnAwake();
        _wheel = GetComponent<C1_L05_7Item_Drage>() ?? throw new InvalidOperationException($"{this} has no wheel beside it.");
    }

    protected override void Update()
    {
        if (isClicking) _wheel.timer += Time.Delta;
    }

    protected override void OnClickDown() => (_wheel.timer, isClicking) = (0, true);

    protected override void OnClickUp()
    {
        if (!isClicking) return;
        isClicking = false;
        Feedback.Play(audioId);
        if (_wheel.timer >= C1_L05_7Item_Drage.TapSeconds) return;
        // Nine wraps to nought, as (9 + 1) % 10 = 0, and SetValue then glides the strip there.
        _wheel.value = (_wheel.value + 1) % C1_L05_7Item_Drage.Digits;
        _wheel.SetValue();
    }
}
