namespace Offcuts.Engine;

/// <summary>
/// Plays a clip, and any number of one-shots over it. It keeps real time whatever the time scale, with or without a sound
/// device, and falls silent when it is disabled.
/// </summary>
public sealed class SoundSource : Component
{
    private const float HighestPitch = 8;

    private readonly List<(Voice Voice, float Volume)> _oneShots = [];
    private Voice? _voice;
    private float _startAt;

    /// <summary>Giving the source another clip stops the one that is playing.</summary>
    [Authored]
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    [Authored] public float Volume { get; set => Change(ref field, Limit(value, 1)); } = 1;

    /// <summary>The speed: 2 is an octave up and half as long.</summary>
    [Authored] public float Pitch { get; set => Change(ref field, Limit(value, HighestPitch)); } = 1;

    [Authored] public bool Loop { get; set => Change(ref field, value); }

    [Authored] public bool Mute { get; set => Change(ref field, value); }

    [Authored] public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => _voice is { IsRunning: true } || _oneShots.Exists(shot => shot.Voice.IsRunning);

    /// <summary>Seconds into the clip. Set while the source is stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Position
    {
        get => _voice is { IsOver: false } ? (float)_voice.Position : _startAt;
        set
        {
            var seconds = Limit(value, Clip?.Length ?? 0);
            if (_voice is { IsOver: false })
                _voice.Seek(seconds);
            else
                _startAt = seconds;
        }
    }

    /// <summary>Starts the clip afresh. Without a clip nothing plays.</summary>
    public void Play()
    {
        var start = _startAt;
        StopClip();
        _voice = Start(Clip, start);
        UpdateVoices();
    }

    /// <summary>Plays a clip once, over whatever else the source plays, at this share of the source's volume.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        _oneShots.RemoveAll(shot => shot.Voice.IsOver);
        if (Start(clip, 0) is { } voice)
            _oneShots.Add((voice, volume));
        UpdateVoices();
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void Stop()
    {
        StopClip();
        foreach (var shot in _oneShots)
            shot.Voice.Stop();
        _oneShots.Clear();
    }

    // A component above this one on the object may have started it already, from its own enable hook.
    protected override void WhenEnabled()
    {
        if (PlayOnEnable && _voice is null)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    private static float Limit(float value, float highest) => value > 0 ? Math.Min(value, highest) : 0;

    private Voice? Start(SoundClip? clip, float position) =>
        clip.IsAlive() && this.IsAlive() && Enabled && SceneObject.ActiveInHierarchy ? Mixer.Start(clip, position) : null;

    private void StopClip()
    {
        _voice?.Stop();
        _voice = null;
        _startAt = 0;
    }

    private void SetPaused(bool isPaused)
    {
        _voice?.IsPaused = isPaused;
        foreach (var shot in _oneShots)
            shot.Voice.IsPaused = isPaused;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        UpdateVoices();
    }

    private void UpdateVoices()
    {
        var volume = Mute ? 0 : Volume;
        if (_voice is { IsOver: false })
            (_voice.Volume, _voice.Pitch, _voice.Loop) = (volume, Pitch, Loop);
        foreach (var shot in _oneShots)
            (shot.Voice.Volume, shot.Voice.Pitch) = (volume * shot.Volume, Pitch);
    }
}
