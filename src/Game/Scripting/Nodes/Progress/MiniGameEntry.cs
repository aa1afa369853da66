/*
 * Shows the close-up in the shared variable and succeeds without waiting for it to be closed.
 */
namespace QuarnNew.Nodes;

/// <summary>Opens a close-up.</summary>
public class MiniGameEntry : ActionTask
{
    public SharedMiniGameRoot miniGameRoot = new();

    public override TaskState OnUpdate()
    {
        miniGameRoot.Value.Show();
        return TaskState.Success;
    }
}
