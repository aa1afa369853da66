namespace Offcuts.Engine;

/// <summary>A task that asks something and changes nothing, so that a watching branch may ask again at every tick.</summary>
public abstract class ConditionalTask : TreeTask
{
    internal override bool WouldChange()
    {
        var before = Result;
        var now = Tick();
        End();
        return now is TaskState.Success or TaskState.Failure && now != before;
    }
}
