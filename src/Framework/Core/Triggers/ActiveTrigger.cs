namespace VudIruv;

/// <summary>Shows a scene object while on; with <see cref="show"/> off, hides it while on.</summary>
public class ActiveTrigger : TriggerObject
{
    public bool show = true;

    /// <summary>The trigger's own object when unset.</summary>
    public SceneObject? target;

    public virtual void SetShow(bool isShow)
    {
        target ??= SceneObject;
        target.OrNull()?.SetActive(isShow == show);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        multiTurnOn = multiTurnOff = true;
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        SetShow(true);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        SetShow(false);
    }
}
