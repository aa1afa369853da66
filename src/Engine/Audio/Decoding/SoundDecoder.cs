namespace Offcuts.Engine;

/// <summary>What a sound file's header says: enough to keep time by without decoding anything.</summary>
internal readonly record struct SoundFormat(int SampleRate, int Channels, long Frames)
{
    public double Seconds => (double)Frames / SampleRate;
}

/// <summary>Turns the bytes of one sound file into samples, a piece at a time. It holds managed memory only.</summary>
internal abstract class SoundDecoder
{
    /// <exception cref="InvalidDataException">The bytes are not WAV, Ogg Vorbis or MP3.</exception>
    public static SoundFormat ReadFormat(byte[] file)
    {
        var format = IsWav(file) ? new WavDecoder(file).Format
            : IsOgg(file) ? OggDecoder.Measure(file)
            : Mp3Decoder.Measure(file);
        return format is { SampleRate: > 0, Channels: > 0, Frames: >= 0 }
            ? format
            : throw new InvalidDataException("The sound's header is damaged.");
    }

    public static SoundDecoder Open(byte[] file) =>
        IsWav(file) ? new WavDecoder(file) : IsOgg(file) ? new OggDecoder(file) : new Mp3Decoder(file);

    /// <summary>Fills the buffer with interleaved samples and returns how many it wrote; 0 at the end.</summary>
    public abstract int Read(float[] samples);

    public abstract void Seek(long frame);

    private static bool IsWav(ReadOnlySpan<byte> file) => file.StartsWith("RIFF"u8);

    private static bool IsOgg(ReadOnlySpan<byte> file) => file.StartsWith("OggS"u8);
}
