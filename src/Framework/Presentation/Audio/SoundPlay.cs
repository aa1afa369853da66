namespace VudIruv;

/// <summary>A hold on one play of a track. It does nothing once the track has moved on to another sound.</summary>
public readonly record struct SoundPlay
{
    private readonly SoundTrack? _track;
    private readonly int _number;

    internal SoundPlay(SoundTrack track, int number) => (_track, _number) = (track, number);

    /// <summary>The track, for as long as it is still on this play.</summary>
    public SoundTrack? Track => _track?.PlayNumber == _number ? _track : null;

    public void Stop() => Track?.Stop();

    public void FadeOutAndStop(float duration) => Track?.FadeOut(duration, Stop);
}
