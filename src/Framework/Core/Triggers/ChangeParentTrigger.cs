namespace VudIruv;

/// <summary>Moves an object under another parent.</summary>
public class ChangeParentTrigger : TriggerObject
{
    public Transform? target;
    public Transform? newParent;

    /// <summary>Keeps the object's local pose, rather than its place in the world.</summary>
    public bool setPositionZero;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        target.OrNull()?.SetParent(newParent, keepWorldPose: !setPositionZero);
    }
}
