/*
 * Reads each knob's number from the notch it settled on instead of adding one, and switches the
 * knobs off once the puzzle is solved.
 */
namespace QuarnNew;

/// <summary>Knobs, each turned by a drag to one of its notches.</summary>
public class C3_L08_1 : ValueListPuzzle<C3_L08_1_Item>
{
    public List<int> defaultValue = [];
    public List<int> correctValue = [];

    protected override IReadOnlyList<int> DefaultList => defaultValue;

    protected override IReadOnlyList<int> AnswerList => correctValue;

    protected override int RangeOf(C3_L08_1_Item item) => item.intervalCount;

    protected override void Show(C3_L08_1_Item item, int value) => item.SetValue(value);

    /// <summary>
    /// The knob snaps before it reports: with 8 notches, 350 degrees rounds to 8, which wraps to 0.
    /// </summary>
    protected override int NewValue(int index, C3_L08_1_Item item) => item.GetValue();

    protected override void OnAccepted(C3_L08_1_Item item) => Feedback.Play(item.tickAudioId);

    protected override void OnInit()
    {
        base.OnInit();
        // A puzzle already solved by now gets its knobs fixed here as well as in OnUnlock.
        if (IsUnlock()) FixKnobs();
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        FixKnobs();
    }

    private void FixKnobs()
    {
        foreach (var knob in items) knob.Enabled = false;
    }
}
