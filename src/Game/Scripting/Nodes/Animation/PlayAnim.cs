namespace QuarnNew.Nodes;

/// <summary>Plays or queues a skeleton's animation and, unless it loops, may wait for its end.</summary>
public class PlayAnim : BaseTreeAction
{
    public Skeleton skAnim = null!;
    public string animName = "";
    public bool isLoop;
    public bool isWait = true;
    public int trackIndex;

    /// <summary>Queues it behind what the track is playing.</summary>
    public bool add;

    private SKAnimCtl? ctl;
    private bool isComplete;

    public override void OnAwake()
    {
        if (!skAnim.IsAlive()) Log.Error("Skeleton Animation Is Invalid !");
    }

    public override void OnStart()
    {
        ctl ??= new SKAnimCtl(skAnim);
        isComplete = false;
        if (add)
        {
            ctl.AddAnimation(trackIndex, animName, isLoop, 0);
            ctl.SetAnimOnComplete(trackIndex, animName, OnComplete);
        }
        else
        {
            ctl.SetAnimation(trackIndex, animName, isLoop, OnComplete);
        }
    }

    public override TaskState OnUpdate() => Verdict.Until(isLoop || !isWait || isComplete);

    public override void OnEnd() => ctl?.Destroy();

    private void OnComplete()
    {
        isComplete = true;
        Owner.Tick();
    }
}
