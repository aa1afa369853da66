/*
 * Plays music on tracks held by name, using the pool and volume handling of SoundManager. Starting
 * a piece on a name replaces what that track plays. A fading change instead takes the name away
 * from the old track, so that a second track can take it and both sound together until the old one
 * has faded and returns to the pool.
 */
namespace VudIruv;

/// <summary>Plays background music on named tracks, with fades between pieces.</summary>
public class MusicManager(Transform parent, int poolCount = 16) : SoundManager(parent, poolCount)
{
    public const string DefaultTrackName = "DefaultTrackName";

    /// <summary>
    /// Reading this takes a track from the pool if the name has none yet.
    /// </summary>
    public SoundTrack DefaultBgmTrack => GetTrack(DefaultTrackName);

    public SoundTrack? PlayBgm(string audioId, bool isLoop = true) => Play(audioId, isLoop, DefaultTrackName);

    public SoundTrack PlayBgm(SoundClip? clip, float volume = 1, bool isLoop = true, string? trackName = null)
    {
        var track = GetTrack(NameOrDefault(trackName));
        // Asks for COMPLETE, which is raised once the clip ends; a looping piece does not end by
        // itself.
        track.Play(clip, volume, isLoop, completeEvent: true);
        return track;
    }

    public void FadeStopBgm(float duration = 0.5f, string? trackName = null) => FadeAway(NameOrDefault(trackName), duration);

    public void StopBgm(string? trackName = null) => ClearTrack(NameOrDefault(trackName));

    public void PauseBgm(string? trackName = null) => GetTrack(NameOrDefault(trackName)).Pause();

    public void UnPauseBgm(string? trackName = null) => GetTrack(NameOrDefault(trackName)).UnPause();

    /// <summary>Fades the new music in while the old fades out.</summary>
    public void FadeChangeBgm(string trackName, SoundClip? clip, float duration, float volume = 1, bool isLoop = true)
    {
        // Must come before GetTrack, which would otherwise return the old track, and the new clip
        // would cut its music off.
        FadeAway(trackName, duration);
        var track = GetTrack(trackName);
        track.Play(clip, volume, isLoop);
        // Follows Play because the fade rises to the volume Play has just set: a player's volume
        // of 0.5 and a volume of 0.8 give a rise from 0 to 0.4.
        track.FadeIn(duration);
    }

    public void FadeChangeBgm(SoundClip? clip, float duration, float volume = 1, bool isLoop = true) =>
        FadeChangeBgm(DefaultTrackName, clip, duration, volume, isLoop);

    /// <summary>An id without an entry changes nothing.</summary>
    public void FadeChangeBgm(string audioId, float duration = 0.5f, bool isLoop = true)
    {
        if (RawGetter.GetAudioParam(audioId) is { } entry)
            FadeChangeBgm(RawGetter.GetClipByAudioId(audioId), duration, entry.volumeFactor, isLoop);
    }

    public void FadeBgmVolumeTo(float duration, float volume) => DefaultBgmTrack.FadeTo(duration, volume);

    private static string NameOrDefault(string? trackName) => string.IsNullOrEmpty(trackName) ? DefaultTrackName : trackName;

    /// <summary>Frees the name at once, and the track that was playing under it when it has faded out.</summary>
    private void FadeAway(string trackName, float duration)
    {
        var track = GetTrack(trackName);
        // A paused or silent track keeps its name, so a change of music reuses it without a fade
        // out.
        if (!track.IsPlaying) return;
        AudioPool.CleanKeyObject(trackName);
        // The callback holds the track itself, since the name may belong to the new music by then.
        track.FadeOut(duration, () => ReleaseTrack(track));
    }
}
