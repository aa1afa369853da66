namespace Offcuts.Engine;

/// <summary>One playing of an animation on a track. It stays the track's current one after it has finished.</summary>
public sealed class Playback
{
    internal Playback(int track, Animation animation, bool loop) => (Track, Animation, Loop) = (track, animation, loop);

    public int Track { get; }

    public Animation Animation { get; }

    public bool Loop { get; set; }

    /// <summary>Seconds played, counting on through the loops. Setting it jumps, without the events in between.</summary>
    public float Time
    {
        get => (float)Clock;
        set
        {
            Clock = MathF.Max(0, value);
            HasCompleted &= Clock >= Animation.Duration;
        }
    }

    /// <summary>The <see cref="Time"/> at which the track is cleared, leaving the pose as it then is.</summary>
    public float EndTime { get; set; } = float.PositiveInfinity;

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds over which this takes over from what the track played before.</summary>
    public float MixDuration { get; set; }

    internal double Clock { get; set; }

    internal bool HasCompleted { get; set; }

    internal bool HasShown { get; set; }

    /// <summary>The playback that is being mixed out, which may itself still be mixing out another.</summary>
    internal Playback? Previous { get; set; }

    internal float MixTime { get; set; }

    internal Playback? Next { get; set; }

    /// <summary>The time of the playback before it at which a queued one takes over.</summary>
    internal double StartsAt { get; set; }

    internal bool Repeats => Loop && Animation.Duration > 0;

    internal float LapTime => (float)(Repeats ? Clock % Animation.Duration : Math.Min(Clock, Animation.Duration));

    internal double LapEnd => Animation.Duration * (Repeats ? Math.Floor(Clock / Animation.Duration) + 1 : 1);
}
