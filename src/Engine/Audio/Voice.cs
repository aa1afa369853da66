namespace Offcuts.Engine;

/// <summary>
/// One playing of a clip. It has two positions: the main thread's, which follows the clock and is all that the game sees, and the
/// device's, which exists only once something reads the mixer.
/// </summary>
internal sealed class Voice(SoundClip clip, byte[] file, double start)
{
    // How far the device may lag behind the clock. A sound that is over by the clock is left this long to ring out.
    private const double Lag = 0.5;

    // Volume moves no faster than this, so that stopping, pausing and fading do not click.
    private const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    private double _clock = App.Host.RealSeconds;
    private double _secondsSinceEnd;
    private double _seekTo = start;
    private bool _seekWanted = true;
    private bool _isStopped;

    private SampleStream? _stream;
    private float _gain;

    public SoundClip Clip => clip;
    public double Position { get; private set; } = start;
    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Whether it was stopped, or has reached its end by the clock.</summary>
    public bool IsOver { get; private set; }

    public bool IsRunning => !IsOver && !IsPaused;

    /// <summary>Whether the mixer can let go of it.</summary>
    public bool IsSpent => IsOver && (Failure is not null || _secondsSinceEnd > Lag);

    /// <summary>What the decoder threw, for the main thread to report.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Cuts the sound short. One that is over already is left to ring out.</summary>
    public void Stop()
    {
        _isStopped |= !IsOver;
        IsOver = true;
    }

    public void Seek(double seconds)
    {
        _seekTo = Position = seconds;
        Volatile.Write(ref _seekWanted, true);
    }

    public void FollowClock()
    {
        var seconds = App.Host.RealSeconds - _clock;
        _clock += seconds;
        IsOver |= Failure is not null;
        if (IsOver)
            _secondsSinceEnd += seconds;
        if (!IsRunning)
            return;

        var length = clip.Format.Seconds;
        Position += seconds * Pitch;
        if (Position >= length && Loop && length > 0)
            Position %= length;
        else if (Position >= length)
            IsOver = true;

        // With nobody listening so far, whoever starts to listen should join in the middle.
        if (Volatile.Read(ref _seekWanted) && Math.Abs(Position - _seekTo) > Lag)
            _seekTo = Position;
    }

    /// <summary>Adds this voice to the output, on the device's thread.</summary>
    public void MixInto(Span<Vector2> frames)
    {
        var isHalted = _isStopped || IsPaused;
        if (isHalted && _gain == 0 || Failure is not null)
            return;

        try
        {
            Mix(frames, isHalted);
        }
        catch (Exception error)
        {
            // The decoders throw all sorts at damaged data, and nothing may escape into the device's callback.
            Failure = error;
        }
    }

    private void Mix(Span<Vector2> frames, bool isHalted)
    {
        var (target, pitch, loop) = (isHalted ? 0 : Volume, Pitch, Loop);
        _stream ??= new SampleStream(file, clip.Format);
        if (Interlocked.Exchange(ref _seekWanted, false))
        {
            _stream.Seek(_seekTo);
            _gain = _seekTo == 0 ? target : 0;
        }

        for (var i = 0; i < frames.Length && !_stream.HasEnded && !(isHalted && _gain == 0); i++)
        {
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            frames[i] += _gain * _stream.Next(pitch, loop);
        }
    }
}
