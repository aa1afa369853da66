namespace Offcuts.Engine;

/// <summary>
/// Numbered tracks of animations over one pose. A higher track overrides the lower ones in what it keys; each has a queue, and
/// mixes from one animation into the next. Listeners are told after the pose is written, and may start animations.
/// </summary>
public sealed class AnimationTracks
{
    private readonly string _owner;
    private readonly IReadOnlyList<Animation> _animations;
    private readonly float[] _pose;
    private readonly Dictionary<(string From, string To), float> _mixes = [];
    private readonly List<Playback?> _tracks = [];
    private readonly Dictionary<int, Playback> _cleared = [];
    private readonly Queue<(Playback Playback, Cue? Cue)> _notices = [];
    private bool _notifying;

    internal AnimationTracks(string owner, IReadOnlyList<Animation> animations, float[] pose) =>
        (_owner, _animations, _pose) = (owner, animations, pose);

    /// <summary>Raised at the end of every loop, and once at the end of an animation that does not loop.</summary>
    public event Action<Playback>? Completed;

    public event Action<Playback, Cue>? CueReached;

    /// <summary>Raised whenever the pose has been written.</summary>
    internal event Action? Posed;

    /// <summary>Seconds of mixing between two animations that have no mix of their own.</summary>
    public float DefaultMix { get; set; }

    /// <summary>One more than the highest track used so far.</summary>
    public int Count => _tracks.Count;

    /// <summary>The track's current playback.</summary>
    public Playback? this[int track] => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    public void SetMix(string from, string to, float seconds) => _mixes[(from, to)] = seconds;

    /// <summary>Starts an animation now and drops the track's queue. "" empties the track; an unknown name is logged.</summary>
    public Playback? Play(int track, string name, bool loop = false) => Make(track, name, loop) is { } playback
        ? Start(playback, MixBetween(this[track], playback))
        : null;

    /// <summary>Mixes the track out, so that what it keyed returns to rest or to what the lower tracks show.</summary>
    public Playback PlayEmpty(int track, float mixDuration) => Start(new Playback(track, Animation.Empty, false), mixDuration);

    /// <summary>
    /// Plays an animation after the last one on the track: a positive <paramref name="delay"/> after that one's start, or else
    /// when it next completes (that much earlier when negative).
    /// </summary>
    public Playback? Queue(int track, string name, bool loop = false, float delay = 0)
    {
        if (Make(track, name, loop) is not { } playback)
            return null;

        if (this[track] == null && delay <= 0)
            return Start(playback, 0);

        var last = this[track] ?? PlayEmpty(track, 0);
        while (last.Next != null)
            last = last.Next;

        playback.MixDuration = MixBetween(last, playback);
        playback.StartsAt = delay > 0 ? delay : last.LapEnd + delay;
        return last.Next = playback;
    }

    /// <summary>Stops the track and leaves the pose as it is, until the track next plays something.</summary>
    public void Clear(int track)
    {
        if (this[track] is not { } playback)
            return;

        _cleared[track] = playback;
        _tracks[track] = null;
    }

    public void Clear()
    {
        for (var track = 0; track < _tracks.Count; track++)
            Clear(track);
    }

    /// <summary>Moves time on, writes the pose and tells the listeners. A step of 0 only poses.</summary>
    internal void Advance(float delta)
    {
        for (var track = 0; delta > 0 && track < _tracks.Count; track++)
        {
            if (_tracks[track] is { } playback)
                Advance(playback, delta);
        }

        Pose();
        if (_notices.Count > 0 && !_notifying)
        {
            Notify();
            Pose();
        }
    }

    private Playback? Make(int track, string name, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        var animation = string.IsNullOrEmpty(name) ? Animation.Empty : _animations.FirstOrDefault(each => each.Name == name);
        if (animation == null)
        {
            Log.Error($"{_owner} has no animation '{name}'.");
            return null;
        }

        return new Playback(track, animation, loop);
    }

    private float MixBetween(Playback? from, Playback to) =>
        from == null ? 0 : _mixes.GetValueOrDefault((from.Animation.Name, to.Animation.Name), DefaultMix);

    private Playback Start(Playback playback, float mixDuration)
    {
        while (_tracks.Count <= playback.Track)
            _tracks.Add(null);

        if (_cleared.Remove(playback.Track, out var leftOver))
            Erase(leftOver);

        // What was replaced before it was ever seen has no part in the mix.
        var replaced = _tracks[playback.Track];
        playback.Previous = replaced is { HasShown: false } ? replaced.Previous : replaced;
        playback.MixDuration = mixDuration;
        return _tracks[playback.Track] = playback;
    }

    private void Advance(Playback playback, float delta)
    {
        for (var mixing = playback; mixing.Previous is { } previous; mixing = previous)
        {
            mixing.MixTime += delta;
            previous.Clock += delta * MathF.Max(0, previous.TimeScale);
        }

        var from = playback.Clock;
        var to = Math.Min(from + delta * MathF.Max(0, playback.TimeScale), Math.Max(from, playback.EndTime));
        var next = playback.Next;
        var handOver = next != null && to >= next.StartsAt;
        playback.Clock = handOver ? Math.Max(from, next!.StartsAt) : to;
        playback.HasShown = true;
        if (to > from && playback.Animation != Animation.Empty)
            NoticePassing(playback, from, playback.Clock);

        if (handOver)
        {
            playback.Next = null;
            var leftOver = playback.TimeScale > 0 ? (float)(to - playback.Clock) / playback.TimeScale : 0;
            Advance(Start(next!, next!.MixDuration), leftOver);
        }
    }

    private void NoticePassing(Playback playback, double from, double to)
    {
        double duration = playback.Animation.Duration;
        var cues = playback.Animation.Cues;
        for (var lap = playback.Repeats ? Math.Floor(from / duration) : 0; playback.Repeats || !playback.HasCompleted; lap++)
        {
            var start = lap * duration;
            var ended = to >= (lap + 1) * duration;
            for (var i = 0; i < cues.Count; i++)
            {
                if (start + cues[i].Time >= from && (ended || start + cues[i].Time < to))
                    _notices.Enqueue((playback, cues[i]));
            }

            if (!ended)
                return;

            _notices.Enqueue((playback, null));
            playback.HasCompleted = !playback.Repeats;
        }
    }

    private void Pose()
    {
        foreach (var playback in _tracks)
            Erase(playback);

        for (var track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is not { } playback)
                continue;

            Write(playback, _pose);
            var fadedOut = playback is { Previous: null, Next: null } && playback.Animation == Animation.Empty;
            if (fadedOut || playback.Next == null && playback.Clock >= playback.EndTime)
                Clear(track);
        }

        Posed?.Invoke();
    }

    private void Erase(Playback? playback)
    {
        for (; playback != null; playback = playback.Previous)
            playback.Animation.Erase(_pose);
    }

    private static void Write(Playback playback, Span<float> pose)
    {
        playback.HasShown = true;
        if (playback.MixTime >= playback.MixDuration)
            playback.Previous = null;

        if (playback.Previous == null)
        {
            playback.Animation.Write(playback.LapTime, pose);
            return;
        }

        Span<float> before = stackalloc float[pose.Length];
        pose.CopyTo(before);
        Write(playback.Previous, before);
        playback.Animation.Write(playback.LapTime, pose);
        var weight = playback.MixTime / playback.MixDuration;
        for (var i = 0; i < pose.Length; i++)
        {
            var jumps = Channels.At(i) == Channel.Piece;
            pose[i] = before[i] + (pose[i] - before[i]) * (jumps ? MathF.Round(weight) : weight);
        }
    }

    private void Notify()
    {
        _notifying = true;
        while (_notices.TryDequeue(out var notice))
        {
            try
            {
                if (notice.Cue == null)
                    Completed?.Invoke(notice.Playback);
                else
                    CueReached?.Invoke(notice.Playback, notice.Cue);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _notifying = false;
    }
}
