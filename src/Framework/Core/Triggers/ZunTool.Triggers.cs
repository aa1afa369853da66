namespace VudIruv;

public static partial class ZunTool
{
    /// <summary>Turns the triggers on or off in order, skipping those that are missing or destroyed.</summary>
    public static void TurnTriggers(IEnumerable<TriggerObject?>? triggers, bool on)
    {
        foreach (var trigger in triggers ?? [])
        {
            if (!trigger.IsAlive()) continue;
            if (on) trigger.TurnOn();
            else trigger.TurnOff();
        }
    }
}
