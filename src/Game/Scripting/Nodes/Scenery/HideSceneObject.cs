/*
 * Switches off the object that the shared variable holds at update time, and succeeds at once.
 */
namespace QuarnNew.Nodes;

/// <summary>Deactivates an object.</summary>
public class HideSceneObject : ActionTask
{
    public SharedSceneObject target = new();

    public override TaskState OnUpdate()
    {
        target.Value.SetActive(false);
        return TaskState.Success;
    }
}
