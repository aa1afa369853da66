namespace Offcuts.Engine;

/// <summary>Named, keyed timelines and events: what a skeleton's track or an animator's state plays.</summary>
public sealed class Animation
{
    /// <summary>Keys nothing; mixing into it fades a track out.</summary>
    internal static readonly Animation Empty = new("", 0, [], []);

    internal Animation(string name, float duration, Timeline[] timelines, Cue[] cues) =>
        (Name, Duration, Timelines, Cues) = (name, duration, timelines, cues);

    public string Name { get; }

    public float Duration { get; }

    /// <summary>The keyed events, in order of time.</summary>
    public IReadOnlyList<Cue> Cues { get; }

    internal Timeline[] Timelines { get; }

    internal void Write(float time, Span<float> pose)
    {
        foreach (var timeline in Timelines)
            pose[timeline.Index] = timeline.Sample(time);
    }

    internal void Erase(Span<float> pose)
    {
        foreach (var timeline in Timelines)
            pose[timeline.Index] = Channels.Rest(timeline.Index);
    }
}
