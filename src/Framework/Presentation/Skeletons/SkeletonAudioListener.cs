/*
 * Turns a skeleton's sound events into played clips. CheckAudioListener puts the component where
 * it is needed, and the base class passes events to HandleEvent. With stopSoundsOnDestroy, each
 * play is kept in _soundTracks until its track completes, and those left are stopped on destroy;
 * without it, sounds are started and not tracked.
 */
namespace VudIruv;

/// <summary>Plays the sounds that a skeleton's events name, from the current chapter's Audios folder.</summary>
public class SkeletonAudioListener : SkeletonEventListener
{
    public bool stopSoundsOnDestroy;

    private readonly List<SoundPlay> _soundTracks = [];

    /// <summary>Gives the skeleton a listener if one of its events has a sound and it has none yet.</summary>
    public static void CheckAudioListener(Skeleton? skeleton, bool stopSoundsOnDestroy)
    {
        // A listener that is already there keeps its own stopSoundsOnDestroy; the argument counts
        // only for a new one.
        if (!App.IsRunning || !skeleton.IsAlive() || skeleton.GetComponent<SkeletonAudioListener>() is not null) return;
        if (skeleton.Asset?.Cues.Any(cue => cue.Sound != "") == true)
            skeleton.SceneObject.AddComponent<SkeletonAudioListener>(added => added.stopSoundsOnDestroy = stopSoundsOnDestroy);
    }

    public override void HandleEvent(SkeletonEventData e)
    {
        if (string.IsNullOrEmpty(e.audioPath) || Visitor.Audio is not { } audio) return;
        // Cuts the extension at the last dot: "steps/run.ogg" becomes "steps/run", and a path
        // without a dot stays whole.
        var name = e.audioPath.LastIndexOf('.') is >= 0 and var dot ? e.audioPath[..dot] : e.audioPath;
        if (audio.RawGetter.GetClipByResPath($"{Visitor.UserData.CurrentChapter}/Audios/{name}") is not { } clip) return;
        // The complete event is requested only when plays are collected, because OnSoundComplete
        // relies on it to let go of them.
        var track = audio.Sound.Play(clip, e.audioVolume, completeEvent: stopSoundsOnDestroy);
        if (stopSoundsOnDestroy) CollectSoundTrack(track);
    }

    public void CollectSoundTrack(SoundTrack track)
    {
        _soundTracks.Add(track.CurrentPlay);
        track.AddListener<SoundTrack>(EventName.COMPLETE, OnSoundComplete);
    }

    public void OnSoundComplete(SoundTrack track)
    {
        track.RemoveListener<SoundTrack>(EventName.COMPLETE, OnSoundComplete);
        // Also sweeps out plays that no longer have a track, whichever sound has just completed.
        _soundTracks.RemoveAll(play => play.Track is null || play.Track == track);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        if (!stopSoundsOnDestroy) return;
        foreach (var play in _soundTracks) play.Stop();
        _soundTracks.Clear();
    }
}
