/*
 * Hides the close-up in the shared variable and succeeds in the same update.
 */
namespace QuarnNew.Nodes;

/// <summary>Closes a close-up.</summary>
public class MiniGameExit : ActionTask
{
    public SharedMiniGameRoot miniGameRoot = new();

    public override TaskState OnUpdate()
    {
        miniGameRoot.Value.Hide();
        return TaskState.Success;
    }
}
