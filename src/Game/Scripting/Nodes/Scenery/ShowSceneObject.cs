/*
 * Switches on the object that the shared variable holds at update time, and succeeds at once.
 */
namespace QuarnNew.Nodes;

/// <summary>Activates an object.</summary>
public class ShowSceneObject : ActionTask
{
    public SharedSceneObject target = new();

    public override TaskState OnUpdate()
    {
        target.Value.SetActive(true);
        return TaskState.Success;
    }
}
