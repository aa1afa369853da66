namespace QuarnNew;

/// <summary>A <see cref="TriggerByGameId"/> that takes its ids from animation controls.</summary>
public class TriggerByAnimationControls : TriggerByGameId
{
    public List<AnimationControl?> animControllers = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        gameIds = [.. animControllers.SelectMany(control => control?.gameIds ?? [])];
    }
}
