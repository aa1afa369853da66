namespace QuarnNew.Nodes;

/// <summary>Starts an effect on the scene camera, and waits for it unless told not to.</summary>
public abstract class CameraEffect : BaseTreeAction
{
    public float value;
    public float duration;
    public bool isDirectCompletion;

    private bool complete;

    public override void OnStart()
    {
        complete = isDirectCompletion;
        Begin(Visitor.SceneCamera!, () => complete = true);
    }

    public override TaskState OnUpdate() => Verdict.Until(complete);

    public override void OnEnd() => complete = false;

    protected abstract void Begin(Camera camera, Action done);
}
