/*
 * Passes the turn-on to the controller, once the base class has handled it.
 */
namespace QuarnNew;

/// <summary>Has a dialogue controller speak.</summary>
public class DialogueTrigger : RepeatableTrigger
{
    public DialogueController controller = null!;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        controller.Trigger();
    }
}
