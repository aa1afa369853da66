using System.Runtime.InteropServices;

namespace Offcuts.Engine;

/// <summary>
/// Sums everything that plays into one stereo stream. Nothing is decoded until someone reads that stream: the sound device in the
/// game, a test on the headless host.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the sum is bent towards 1 instead of being cut off.</summary>
    private const float Knee = 0.9f;

    private static readonly List<Voice> Voices = [];

    // The reader decodes outside the lock, from a copy of this list, so that a slow decode never holds up a frame.
    private static readonly Lock Gate = new();
    private static readonly List<Voice> Audible = [];
    private static readonly List<Voice> Mixing = [];

    static Mixer() => ProcessState.OnReset(() =>
    {
        Voices.Clear();
        Publish();
    });

    /// <summary>The clips that are under way by the clock, paused or not.</summary>
    public static IEnumerable<SoundClip> Playing => Voices.Where(voice => !voice.IsOver).Select(voice => voice.Clip);

    /// <summary>
    /// Writes the next stretch of output, left and right interleaved. Any one thread may call it. A sound is heard from the end
    /// of the frame that started it, so that what the rest of that frame does to its volume is in time.
    /// </summary>
    public static void Read(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
            Mixing.AddRange(Audible);
        foreach (var voice in Mixing)
            voice.MixInto(MemoryMarshal.Cast<float, Vector2>(samples));
        Mixing.Clear();

        foreach (ref var sample in samples)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal static Voice? Start(SoundClip clip, float position)
    {
        try
        {
            Voices.Add(new Voice(clip, clip.Load(), position));
            return Voices[^1];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{clip} cannot be played: {error.Message}");
            return null;
        }
    }

    /// <summary>The frame's sound step: moves every voice on to the present.</summary>
    internal static void Advance()
    {
        foreach (var voice in Voices)
        {
            voice.FollowClock();
            if (voice.Failure is { } failure)
                Log.Error($"{voice.Clip} is damaged: {failure.Message}");
        }

        Voices.RemoveAll(voice => voice.IsSpent);
        Publish();
    }

    private static void Publish()
    {
        lock (Gate)
        {
            Audible.Clear();
            Audible.AddRange(Voices);
        }
    }
}
