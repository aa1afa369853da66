namespace QuarnNew;

/// <summary>A conversation that is a behaviour tree; any unlock cuts it short. Dialogue groups have superseded it.</summary>
public class DialogueController : BaseObject
{
    public BehaviorTree behaviorTree = null!;

    public void Trigger() => behaviorTree.Enabled = true;

    protected override void OnStart()
    {
        base.OnStart();
        this.ListenForUnlocks(_ => behaviorTree.Enabled = false);
    }
}
