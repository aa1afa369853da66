namespace QuarnNew;

/// <summary>Hides an object that is shown, and shows one that is hidden.</summary>
public class ActiveSwitchTrigger : TriggerObject
{
    public SceneObject target = null!;
    public bool hideOnStart;

    public bool IsActive => target.Active;

    public override bool CanTurnOn => true;

    protected override void OnStart()
    {
        base.OnStart();
        if (hideOnStart) target.SetActive(false);
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        target.SetActive(!IsActive);
    }
}
