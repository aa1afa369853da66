using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace VudIruv;

/// <summary>
/// A pooled sound source that raises START, STOP and COMPLETE with itself as the value. Once its sound has ended it is handed to
/// another, so whoever wants to stop a sound later keeps its <see cref="CurrentPlay"/> rather than the track.
/// </summary>
public class SoundTrack(SoundSource? audioSource = null) : EventDispatcher
{
    private SoundSource? _audioSource = audioSource;
    private bool _completeEvent;
    private Routine? _watchRoutine;
    private bool _isPause;
    private float _volume = 1;
    private float _volumeFactor = 1;

    public SoundSource? AudioSource => _audioSource;

    [MemberNotNullWhen(false, nameof(_audioSource))]
    public bool IsDestroy => !_audioSource.IsAlive();

    public bool IsPlaying => !_isPause && IsSounding;

    public SoundPlay CurrentPlay => new(this, PlayNumber);

    /// <summary>The player's volume, by which the volume of every play is multiplied.</summary>
    public float VolumeFactor
    {
        get => _volumeFactor;
        set
        {
            _volumeFactor = value;
            VolumeChanged();
        }
    }

    /// <summary>Moves on with every play and every return to the pool.</summary>
    internal int PlayNumber { get; private set; }

    private bool IsSounding => !IsDestroy && _audioSource.IsPlaying;

    public void SetAudioSource(SoundSource? source) => _audioSource = source;

    public void Play(SoundClip? clip, float volume = 1, bool loop = false, float pitch = 1, bool completeEvent = false)
    {
        if (IsDestroy) return;
        PlayNumber++;
        (_volume, _completeEvent, _isPause) = (volume, completeEvent, false);
        _audioSource.Clip = clip;
        (_audioSource.Volume, _audioSource.Loop, _audioSource.Pitch) = (_volumeFactor * volume, loop, pitch);
        _audioSource.Play();
        DispatchEvent(EventName.START, this);
        CheckCompleteEvent();
    }

    /// <summary>Plays a clip once over whatever the track plays.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (IsDestroy) return;
        (_audioSource.Pitch, _audioSource.Volume, _audioSource.Loop) = (1, 1, false);
        _audioSource.PlayOneShot(clip, _volumeFactor * volume);
    }

    /// <summary>Rises from silence to the present volume.</summary>
    public void FadeIn(float duration, Action? finish = null)
    {
        if (IsDestroy) return;
        var end = _audioSource.Volume;
        _audioSource.Volume = 0;
        FadeTo(duration, end, finish);
    }

    public void FadeOut(float duration, Action? finish = null) => FadeTo(duration, 0, finish);

    /// <summary>Fades to exactly that volume, whatever the player's setting.</summary>
    public void FadeTo(float duration, float volume, Action? finish = null) =>
        _audioSource.OrNull()?.FadeTo(volume, duration).Then(finish);

    public void FadeToWithFactor(float duration, float volume, Action? finish = null) =>
        FadeTo(duration, _volumeFactor * volume, finish);

    public void Pause()
    {
        if (IsDestroy) return;
        _isPause = true;
        StopWatching();
        _audioSource.Pause();
    }

    public void UnPause()
    {
        if (IsDestroy) return;
        _isPause = false;
        _audioSource.Resume();
        CheckCompleteEvent();
    }

    /// <summary>Stops the sound, raises STOP, and then drops every listener.</summary>
    public void Stop()
    {
        if (IsDestroy) return;
        Silence();
        DispatchEvent(EventName.STOP, this);
        RemoveAllEvent();
    }

    public void Mute(bool mute) => _audioSource.OrNull()?.Mute = mute;

    /// <summary>Lets go of the source for good. Its scene object stays.</summary>
    public void Destroy()
    {
        Silence();
        RemoveAllEvent();
        _audioSource = null;
    }

    public void VolumeChanged()
    {
        if (!IsDestroy && _audioSource.Clip is not null) _audioSource.Volume = _volumeFactor * _volume;
    }

    public void ExchangeVolume(ref float volume) => volume *= _volumeFactor;

    /// <summary>Starts watching for the end of the sound, if the play asked for COMPLETE.</summary>
    public void CheckCompleteEvent()
    {
        if (!_completeEvent) return;
        StopWatching();
        _watchRoutine = Visitor.Driver?.StartOneCoroutine(WatchForEnd());
    }

    /// <summary>Drops what would otherwise reach the track's next sound. A pending COMPLETE is still raised.</summary>
    internal void Retire()
    {
        PlayNumber++;
        _isPause = false;
        _audioSource?.KillTweens();
        Mute(false);
    }

    private void Silence()
    {
        _isPause = false;
        StopWatching();
        _audioSource.OrNull()?.Stop();
    }

    private void StopWatching()
    {
        _watchRoutine?.Stop();
        _watchRoutine = null;
    }

    private IEnumerator WatchForEnd()
    {
        while (IsSounding) yield return null;
        _watchRoutine = null;
        DispatchEvent(EventName.COMPLETE, this);
    }
}
