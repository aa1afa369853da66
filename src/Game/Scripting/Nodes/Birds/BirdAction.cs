namespace QuarnNew.Nodes;

/// <summary>Has the bird do one thing, and succeeds when it is done.</summary>
public abstract class BirdAction : BaseTreeAction
{
    public SharedLittleBird bird = new();

    private int _run;

    protected abstract Task Perform(LittleBird littleBird);

    protected override void OnActionStart() => Run(++_run).Forget();

    private async Task Run(int run)
    {
        await Perform(bird.Value);

        // What a stopped run began may end during a later one.
        if (run == _run) TaskSuccess();
    }
}
