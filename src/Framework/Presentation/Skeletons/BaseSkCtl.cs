/*
 * Controls a skeleton through its tracks and pose, while derived classes supply the component and
 * decide how an animation is played. The component is looked up anew on each access; while there
 * is none, reads give zero, an empty string or null, and writes do nothing. SetAnimation starts an
 * animation and then records its name and callback with SetAnimOnComplete, and PlayComplete later
 * compares the finished animation with that name. The seeking methods all reduce frames and
 * fractions to seconds before they touch the tracks.
 */
namespace VudIruv;

/// <summary>Plays, poses and listens to one skeleton, whether it stands in the world or in the UI.</summary>
public abstract partial class BaseSkCtl
{
    /// <summary>
    /// The fixed rate for turning seconds into frames and back, whatever rate the game runs at.
    /// </summary>
    private const float FramesPerSecond = 30;

    public abstract ISkeleton? SkeletonComponent { get; }

    public virtual AnimationTracks? CurrentAnimState => SkeletonComponent?.Tracks;

    public virtual SkeletonPose? CurrentSkeleton => SkeletonComponent?.Pose;

    public virtual float TimeScale
    {
        get => SkeletonComponent?.TimeScale ?? 0;
        set => SkeletonComponent?.TimeScale = value;
    }

    public virtual string InitialSkinName
    {
        get => SkeletonComponent?.InitialSkin ?? "";
        set => SkeletonComponent?.InitialSkin = value;
    }

    public float DefaultMix
    {
        get => CurrentAnimState?.DefaultMix ?? 0;
        set => CurrentAnimState?.DefaultMix = value;
    }

    /// <summary>The animation on track 0, also when it has finished.</summary>
    public string AnimationName => GetAnimation(0)?.Animation.Name ?? "";

    public float CurrentTime => GetAnimation(0)?.Time ?? 0;

    public float TotalTime => GetAnimation(0)?.Animation.Duration ?? 0;

    /// <summary>
    /// The cast drops the fraction: 0.99 seconds is 29.7 frames and gives 29.
    /// </summary>
    public int CurrentFrame => (int)(CurrentTime * FramesPerSecond);

    public int TotalFrame => (int)(TotalTime * FramesPerSecond);

    public string CurrentSkin => CurrentSkeleton?.Skin.Name ?? "";

    public abstract void OnPlayAnimation(string animName, bool isLoop, Action? complete);

    public virtual void OnInitializeHandle(bool overwrite) => SkeletonComponent?.Build(overwrite);

    public virtual void OnResetHandle(SkeletonAsset? asset)
    {
        // The asset must be in place before the build, which reads it; a null asset keeps the
        // present one.
        if (asset is not null) SkeletonComponent?.Asset = asset;
        OnInitializeHandle(overwrite: true);
        SetBonesToSetupPose();
    }

    public virtual void OnUpdateImmediately() => SkeletonComponent?.Advance(Time.Delta);

    /// <summary>Plays on track 0. <paramref name="complete"/> runs at the end of every loop, until the next play.</summary>
    public void PlayAnimation(string animName, bool isLoop, Action? complete = null) =>
        OnPlayAnimation(animName, isLoop, complete);

    public Playback? SetAnimation(int trackIndex, string animName, bool isLoop, Action? complete = null)
    {
        var entry = CurrentAnimState?.Play(trackIndex, animName, isLoop);
        // This replaces the track's earlier waiter even when complete is null, so a callback from
        // the previous animation cannot run for this one.
        SetAnimOnComplete(trackIndex, animName, complete);
        return entry;
    }

    /// <summary>
    /// Queuing leaves the track's waiter as it was. After SetAnimation with "walk", the end of a
    /// queued "idle" is therefore held back by PlayComplete, unless SetAnimOnComplete is called for
    /// "idle".
    /// </summary>
    public Playback? AddAnimation(int trackIndex, string animName, bool isLoop, float delay) =>
        CurrentAnimState?.Queue(trackIndex, animName, isLoop, delay);

    public Playback? GetAnimation(int trackIndex) => CurrentAnimState?[trackIndex];

    public void SetEmptyAnimation(int trackIndex, float mixDuration = 0.1f) =>
        CurrentAnimState?.PlayEmpty(trackIndex, mixDuration);

    public void ClearTrack(int trackIndex) => CurrentAnimState?.Clear(trackIndex);

    public void ClearTracks() => CurrentAnimState?.Clear();

    public void ClearTrackMix(int trackIndex = 0) => GetAnimation(trackIndex)?.MixDuration = 0;

    public void SetMix(string fromName, string toName, float duration) => CurrentAnimState?.SetMix(fromName, toName, duration);

    /// <summary>Moves on by this frame's time now, so that a new animation shows at once.</summary>
    public void UpdateImmediately() => OnUpdateImmediately();

    public void Initialize(bool overwrite) => OnInitializeHandle(overwrite);

    /// <summary>Builds the skeleton anew, from another asset if one is given.</summary>
    public void Reset(SkeletonAsset? asset = null) => OnResetHandle(asset);

    public void GotoAndPlayTime(float time)
    {
        // Every track gets the same time, and empty ones are passed over. With no tracks at all,
        // the comparison with null is false and the loop does not start.
        for (var track = 0; track < CurrentAnimState?.Count; track++) GetAnimation(track)?.Time = time;
    }

    /// <summary>
    /// Frame 45 becomes 1.5 seconds.
    /// </summary>
    public void GotoAndPlayFrame(int frame) => GotoAndPlayTime(frame / FramesPerSecond);

    /// <summary>
    /// The percent is a fraction from 0 to 1, clamped to that range, and is measured on track 0:
    /// 0.5 of a 2 second animation puts all tracks at 1 second.
    /// </summary>
    public void GotoAndPlayPercent(float percent) => GotoAndPlayTime(Maths.Clamp01(percent) * TotalTime);

    /// <summary>Freezes the whole skeleton, until <see cref="TimeScale"/> is raised again.</summary>
    public void GotoAndStopTime(float time)
    {
        // Leaving here also spares the time scale, so a skeleton without tracks is not frozen.
        if (CurrentAnimState is null) return;
        GotoAndPlayTime(time);
        TimeScale = 0;
    }

    public void GotoAndStopFrame(int frame) => GotoAndStopTime(frame / FramesPerSecond);

    public void GotoAndStopPercent(float percent) => GotoAndStopTime(Maths.Clamp01(percent) * TotalTime);

    public Playback? GotoTime(Playback? entry, float time, bool skipEvents, bool stop)
    {
        if (entry is null) return null;
        entry.Time = time;
        if (skipEvents) entry.EndTime = time;
        // Only this entry stops; the other tracks run on, unlike with GotoAndStopTime.
        if (stop) entry.TimeScale = 0;
        return entry;
    }

    /// <summary>Puts on a skin that outlasts a <see cref="Reset"/>.</summary>
    public void ChangeSkin(string skin)
    {
        if (CurrentSkeleton is not { } pose) return;
        // The name is stored as the initial skin so that a later build starts with it; SetSkin
        // stores nothing of the kind.
        InitialSkinName = skin;
        pose.SetSkin(skin);
        pose.Reset();
    }

    public void SetSkin(Skin skin)
    {
        CurrentSkeleton?.Skin = skin;
        SetToSetupPose();
    }

    public bool HasSkin(string skinName) => CurrentSkeleton?.Asset.FindSkin(skinName) is not null;

    public void SetToSetupPose() => CurrentSkeleton?.Reset();

    public void SetBonesToSetupPose() => CurrentSkeleton?.ResetBones();

    public void SetSlotsToSetupPose() => CurrentSkeleton?.ResetSlots();
}
