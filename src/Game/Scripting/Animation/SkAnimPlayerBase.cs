namespace QuarnNew;

/// <summary>Plays animations on track 0 of a skeleton, through a controller of its own.</summary>
public class SkAnimPlayerBase : BaseObject
{
    public Skeleton skeleton = null!;

    private SKAnimCtl? _ctl;

    public void Play(string animName, bool isLoop, Action? onComplete = null) =>
        _ctl?.SetAnimation(0, animName, isLoop, onComplete);

    protected override void OnAwake()
    {
        base.OnAwake();
        if (skeleton.IsAlive()) _ctl = new SKAnimCtl(skeleton);
        else Log.Error("Skeleton Animation Is Invalid !");
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        _ctl?.Destroy();
    }
}
