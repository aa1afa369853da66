namespace VudIruv;

/// <summary>On its first frame, gives a <see cref="SkeletonAudioListener"/> to every world skeleton that needs one.</summary>
public class AutoBindSkeletonAudioEvent : BaseObject
{
    public bool stopSoundsOnDestroy = true;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var skeleton in Stage.FindComponents<Skeleton>(includeInactive: true))
            SkeletonAudioListener.CheckAudioListener(skeleton, stopSoundsOnDestroy);
    }
}
