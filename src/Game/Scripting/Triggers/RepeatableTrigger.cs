namespace QuarnNew;

/// <summary>A trigger that takes every turn, whatever content says.</summary>
public abstract class RepeatableTrigger : TriggerObject
{
    protected override void OnAwake()
    {
        base.OnAwake();
        multiTurnOn = multiTurnOff = true;
    }
}
