/*
 * Turns on the trigger if there is a live one, and succeeds either way.
 */
namespace QuarnNew.Nodes;

/// <summary>Turns a trigger on.</summary>
public class StartTrigger : InstantAction
{
    public TriggerObject? triggerObject;

    protected override void Act() => triggerObject.OrNull()?.TurnOn();

    protected override string OnCheckNodeComment() => triggerObject?.SceneObject.Name ?? "";
}
