namespace QuarnNew;

/// <summary>
/// A state that runs a behaviour tree. The tree stops a frame after the state is left, as it often asks for that itself.
/// </summary>
public class BehaviorStateObject : BaseObject, IFsmState
{
    public BehaviorTree behavior = null!;

    /// <summary>Started once the state has been left.</summary>
    public BehaviorTree? leaveBehavior;

    private bool _disabling;

    public void OnInit() { }

    public void OnEnter() => Enter().Forget();

    public void OnLeave() => Leave().Forget();

    public void OnShutDown() { }

    public void Run() => behavior.Enabled = true;

    private async Task Enter()
    {
        if (_disabling) await Wait.Until(() => !_disabling, Lifetime);
        Run();
    }

    private async Task Leave()
    {
        _disabling = true;
        await Wait.NextFrame(Lifetime);
        behavior.Enabled = false;
        _disabling = false;
        leaveBehavior.OrNull()?.Enabled = true;
    }
}
