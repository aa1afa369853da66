/*
 * Asks the level service to load the target scene, once the base class has handled the turn-on.
 */
namespace QuarnNew;

/// <summary>Fades to another scene.</summary>
public class ChangeSceneTrigger : TriggerObject
{
    [SceneName] public string targetLevel = "";

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        Visitor.Level.LoadScene(targetLevel);
    }
}
