/*
 * Gives callers one type for skeletons in the world and in the UI. A constructor finds the
 * skeleton, ControllerFor chooses SKAnimCtl or SkGraphicCtl by its type, and the members hand
 * their calls on to that controller. If none was found, the error is logged once at construction;
 * afterwards actions are ignored and reads give null, 0, false or an empty string.
 * SkeletonAnimControl shares entities between callers, while one made with new has its own
 * controller.
 */
using System.Runtime.CompilerServices;

namespace VudIruv;

/// <summary>Picks the controller that suits a skeleton, and forwards to it. Without a skeleton it does nothing.</summary>
public class SkeletonEntity
{
    /// <summary>
    /// Chosen once for the life of the entity. An entity made before its object had a skeleton
    /// stays without a controller, so a new one must be created.
    /// </summary>
    private readonly BaseSkCtl? _skeletonCtl;

    /// <summary>
    /// An argument that is both an ISkeleton and a Component fits both constructors. The priority
    /// settles the call in favour of this one, which uses the skeleton as given and does not search
    /// its object.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public SkeletonEntity(ISkeleton? skeleton) => _skeletonCtl = ControllerFor(skeleton, skeleton);

    /// <summary>For the skeleton on that component's object.</summary>
    public SkeletonEntity(Component? component) => _skeletonCtl = ControllerFor(component?.GetComponent<ISkeleton>(), component);

    /// <summary>
    /// For callers that need the concrete type, as SkeletonAnimControl does when it casts to
    /// SKAnimCtl for sorting.
    /// </summary>
    public BaseSkCtl? Controller => _skeletonCtl;
    public ISkeleton? SkeletonComponent => _skeletonCtl?.SkeletonComponent;
    public string CurrentSkin => _skeletonCtl?.CurrentSkin ?? "";
    public string AnimationName => _skeletonCtl?.AnimationName ?? "";
    public float TotalTime => _skeletonCtl?.TotalTime ?? 0;
    public float CurrentTime => _skeletonCtl?.CurrentTime ?? 0;
    public int CurrentFrame => _skeletonCtl?.CurrentFrame ?? 0;
    public int TotalFrame => _skeletonCtl?.TotalFrame ?? 0;

    public float DefaultMix
    {
        get => _skeletonCtl?.DefaultMix ?? 0;
        // Without a controller the value is lost, and reading it back gives 0.
        set => _skeletonCtl?.DefaultMix = value;
    }

    public void Initialize(bool overwrite) => _skeletonCtl?.Initialize(overwrite);

    public void Reset(SkeletonAsset? asset = null) => _skeletonCtl?.Reset(asset);

    /// <summary>
    /// Goes to the controller's own PlayAnimation. SkeletonAnimControl.PlayAnimation takes another
    /// way: it compares the current name itself and then calls OnPlayAnimation, so a change made
    /// here does not affect it.
    /// </summary>
    public void PlayAnimation(string animName, bool isLoop, Action? complete = null) =>
        _skeletonCtl?.PlayAnimation(animName, isLoop, complete);

    /// <summary>
    /// Null when there is no controller, so check the Playback before using it.
    /// </summary>
    public Playback? SetAnimation(int trackIndex, string animName, bool isLoop, Action? complete = null) =>
        _skeletonCtl?.SetAnimation(trackIndex, animName, isLoop, complete);

    public Playback? AddAnimation(int trackIndex, string animName, bool isLoop, float delay) =>
        _skeletonCtl?.AddAnimation(trackIndex, animName, isLoop, delay);

    public void UpdateImmediately() => _skeletonCtl?.UpdateImmediately();

    public void ClearTrack(int trackIndex) => _skeletonCtl?.ClearTrack(trackIndex);

    public void ClearTracks() => _skeletonCtl?.ClearTracks();

    public void ClearTrackMix(int trackIndex = 0) => _skeletonCtl?.ClearTrackMix(trackIndex);

    public void GotoAndPlayFrame(int frame) => _skeletonCtl?.GotoAndPlayFrame(frame);

    public void GotoAndPlayTime(float time) => _skeletonCtl?.GotoAndPlayTime(time);

    public void GotoAndPlayPercent(float percent) => _skeletonCtl?.GotoAndPlayPercent(percent);

    public void GotoAndStopFrame(int frame) => _skeletonCtl?.GotoAndStopFrame(frame);

    public void GotoAndStopTime(float time) => _skeletonCtl?.GotoAndStopTime(time);

    public void GotoAndStopPercent(float percent) => _skeletonCtl?.GotoAndStopPercent(percent);

    public void ChangeSkin(string skin) => _skeletonCtl?.ChangeSkin(skin);

    public bool HasSkin(string skinName) => _skeletonCtl?.HasSkin(skinName) ?? false;

    public void SetMix(string fromName, string toName, float duration) => _skeletonCtl?.SetMix(fromName, toName, duration);

    public void AddCompleteListener(PlayCompleteHandle listener) => _skeletonCtl?.AddCompleteListener(listener);

    public void RemoveCompleteListener(PlayCompleteHandle listener) => _skeletonCtl?.RemoveCompleteListener(listener);

    public void AddAnimationEventListener(SkeletonEventHandle listener) => _skeletonCtl?.AddAnimationEventListener(listener);

    public void RemoveAnimationEventListener(SkeletonEventHandle listener) =>
        _skeletonCtl?.RemoveAnimationEventListener(listener);

    /// <summary>
    /// The controller reference is kept, so later calls would still reach it. Whoever destroys an
    /// entity should let go of it, as SkeletonAnimControl.Remove does by taking it out of the table
    /// first.
    /// </summary>
    public void Destroy() => _skeletonCtl?.Destroy();

    /// <summary>
    /// The second argument serves only the log. When a component's object has no skeleton, the
    /// first is null, and the message can still name the component.
    /// </summary>
    private static BaseSkCtl? ControllerFor(ISkeleton? skeleton, object? askedFor)
    {
        if (skeleton is Skeleton inWorld) return new SKAnimCtl(inWorld);
        if (skeleton is SkeletonImage inCanvas) return new SkGraphicCtl(inCanvas);
        // Reached for a null skeleton as well as for an unknown kind. A new kind of ISkeleton
        // needs its own case above.
        Log.Error($"SkeletonEntity不支持该组件:{askedFor}");
        return null;
    }
}
