namespace QuarnNew;

/// <summary>Switches off the interactables and widgets on and below an object.</summary>
public class DisableInputTrigger : TriggerObject
{
    public Transform target = null!;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        foreach (var input in target.GetComponentsInChildren<IPointerEnter>().OfType<Component>()) input.Enabled = false;
    }
}
