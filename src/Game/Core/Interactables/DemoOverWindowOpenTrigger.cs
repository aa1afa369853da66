namespace QuarnNew;

/// <summary>Marks where a demo would end. In the full game, turning it on opens nothing.</summary>
public class DemoOverWindowOpenTrigger : TriggerObject
{
    protected override void OnAwake()
    {
        base.OnAwake();
        multiTurnOn = multiTurnOff = true;
    }
}
