/*
 * Asks the level service to load the target scene and succeeds in the same update.
 */
namespace QuarnNew.Nodes;

/// <summary>Fades to another scene.</summary>
public class JumpScene : ActionTask
{
    [SceneName] public string targetScene = "";

    public override TaskState OnUpdate()
    {
        Visitor.Level.LoadScene(targetScene);
        return TaskState.Success;
    }
}
