namespace VudIruv;

/// <summary>Makes the calls bound in content, each time it is turned on.</summary>
public class ZunMessage : TriggerObject
{
    public CallbackList handles = new();

    protected override void OnAwake()
    {
        base.OnAwake();
        multiTurnOn = multiTurnOff = true;
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        handles.Invoke();
    }
}
