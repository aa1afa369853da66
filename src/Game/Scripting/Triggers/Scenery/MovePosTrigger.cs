namespace QuarnNew;

/// <summary>Moves an object to a point of the world.</summary>
public class MovePosTrigger : TriggerObject
{
    public SceneObject target = null!;
    public Vector3 toPosition;
    public float duration;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        target.Transform.MoveTo(toPosition, duration);
    }
}
