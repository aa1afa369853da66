/*
 * Passes the completions and cues of a skeleton's tracks on to whoever waits for them. Completions
 * serve two kinds of waiter through one hook: a callback kept per track with the animation name it
 * expects, and an event for listeners to the tracks in general. AddCompleteListener and
 * SetAnimOnComplete put the hook on if need be, whereas SetEventListener only records the
 * callback. The two flags mirror the hooks, so hooks should be changed only through the add and
 * remove methods here.
 */
namespace VudIruv;

/// <summary>A listener for the end of an animation, or of one of its loops.</summary>
public delegate void PlayCompleteHandle(Playback entry);

// However many listen, the controller has one hook on the skeleton for completions and one for events.
public abstract partial class BaseSkCtl
{
    /// <summary>
    /// Keeps AddCompleteHandle from hooking twice, which would run every callback twice for one
    /// completion.
    /// </summary>
    protected bool hasRegisterCompleteEvent;
    protected bool hasRegisterAnimEvent;

    private readonly Dictionary<int, TrackParam> completeHandles = [];

    private event PlayCompleteHandle? On_PlayCompleteHandle;

    private event SkeletonEventHandle? On_SkeletonEventHandle;

    public void AddCompleteListener(PlayCompleteHandle listener)
    {
        On_PlayCompleteHandle += listener;
        AddCompleteHandle();
    }

    /// <summary>
    /// The hook stays on even after the last listener, because the callbacks kept per track depend
    /// on it too.
    /// </summary>
    public void RemoveCompleteListener(PlayCompleteHandle listener) => On_PlayCompleteHandle -= listener;

    public void AddAnimationEventListener(SkeletonEventHandle listener)
    {
        On_SkeletonEventHandle += listener;
        AddAnimationEvent();
    }

    public void RemoveAnimationEventListener(SkeletonEventHandle listener)
    {
        On_SkeletonEventHandle -= listener;
        // Cues go nowhere but to this event, so the hook can leave with the last listener.
        if (On_SkeletonEventHandle is null) RemoveAnimationEvent();
    }

    /// <summary>Awaits an animation on a track, without playing it.</summary>
    public void SetAnimOnComplete(int trackIndex, string animName, Action? complete)
    {
        SetEventListener(trackIndex, animName, complete);
        AddCompleteHandle();
    }

    public void SetEventListener(int trackIndex, string animName, Action? complete)
    {
        // A track has one waiter: a second call overwrites the name and callback of the first.
        var param = GetTrackParam(trackIndex) ?? (completeHandles[trackIndex] = new TrackParam());
        (param.animName, param.completeHandle) = (animName, complete);
    }

    public TrackParam? GetTrackParam(int trackIndex) => completeHandles.GetValueOrDefault(trackIndex);

    public Action? GetCompleteHandle(int trackIndex) => GetTrackParam(trackIndex)?.completeHandle;

    public void CleanCompleteListener(int trackIndex) => completeHandles.Remove(trackIndex);

    public void ExcuteEvent(int trackIndex) => GetCompleteHandle(trackIndex)?.Invoke();

    public void CleanEventListeners() => completeHandles.Clear();

    public void AddCompleteHandle()
    {
        if (hasRegisterCompleteEvent) return;
        hasRegisterCompleteEvent = true;
        CurrentAnimState?.Completed += PlayComplete;
    }

    public void RemoveCompleteHandle()
    {
        hasRegisterCompleteEvent = false;
        CurrentAnimState?.Completed -= PlayComplete;
    }

    public void AddAnimationEvent()
    {
        if (hasRegisterAnimEvent) return;
        hasRegisterAnimEvent = true;
        CurrentAnimState?.CueReached += OnAnimationEvent;
    }

    public void RemoveAnimationEvent()
    {
        hasRegisterAnimEvent = false;
        CurrentAnimState?.CueReached -= OnAnimationEvent;
    }

    public void AddRebuildEvent() => OnAddRebuildEvent();

    public void RemoveRebuildEvent() => OnRemoveRebuildEvent();

    /// <summary>Lets go of the skeleton before it is exchanged for another.</summary>
    public void AnimationChangedBefore()
    {
        // This has to run while CurrentAnimState still belongs to the old skeleton, since the hook
        // is taken off whatever that property returns.
        RemoveCompleteHandle();
        CleanEventListeners();
        RemoveAnimationEvent();
        OnRemoveRebuildEvent();
    }

    public void AnimationChangedAfter() => OnAddRebuildEvent();

    public void Destroy()
    {
        OnRemoveRebuildEvent();
        RemoveCompleteHandle();
        CleanEventListeners();
        On_PlayCompleteHandle = null;
        On_SkeletonEventHandle = null;
    }

    protected virtual void OnAddRebuildEvent() { }

    protected virtual void OnRemoveRebuildEvent() { }

    /// <summary>After a rebuild: takes off the hooks in use, and has <paramref name="schedule"/> put each back.</summary>
    private protected void Rehook(Action<Action> schedule)
    {
        if (hasRegisterCompleteEvent)
        {
            // Removing also clears the flag; were it still set, the scheduled AddCompleteHandle
            // would return without hooking.
            RemoveCompleteHandle();
            schedule(AddCompleteHandle);
        }

        if (hasRegisterAnimEvent)
        {
            RemoveAnimationEvent();
            schedule(AddAnimationEvent);
        }
    }

    private void PlayComplete(Playback entry)
    {
        // While a track waits for "walk", the end of "idle" on it is dropped for the general
        // listeners as well. A track with no waiter lets the completion through to them.
        if (GetTrackParam(entry.Track) is { } param && param.animName != entry.Animation.Name) return;
        // The callback stays recorded after it has run, which is why a looping animation calls it
        // at each loop's end.
        ExcuteEvent(entry.Track);
        On_PlayCompleteHandle?.Invoke(entry);
    }

    private void OnAnimationEvent(Playback entry, Cue cue) => On_SkeletonEventHandle?.Invoke(SkeletonEventData.Of(cue));

    /// <summary>The animation that a track is waiting for, and what to call when it completes.</summary>
    public class TrackParam
    {
        public Action? completeHandle;
        public string animName = "";
    }
}
