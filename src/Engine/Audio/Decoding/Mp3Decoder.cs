/*
 * Decodes MP3 through NLayer, whose length and position count bytes of decoded float samples, so
 * both are converted to or from frames here.
 */
using NLayer;

namespace Offcuts.Engine;

/// <summary>Reads MP3.</summary>
internal sealed class Mp3Decoder(byte[] file) : SoundDecoder
{
    private readonly MpegFile _reader = new(new MemoryStream(file, writable: false));

    public static SoundFormat Measure(byte[] file)
    {
        try
        {
            using var reader = new MpegFile(new MemoryStream(file, writable: false));
            return new SoundFormat(reader.SampleRate, reader.Channels, reader.Length / (sizeof(float) * reader.Channels));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or ArgumentException)
        {
            // SoundDecoder sends here whatever is neither WAV nor Ogg, so the message names all
            // three.
            throw new InvalidDataException("The sound is not WAV, Ogg Vorbis or MP3.", error);
        }
    }

    public override int Read(float[] samples) => _reader.ReadSamples(samples, 0, samples.Length);

    /// <summary>
    /// A stereo frame takes 4 * 2 = 8 bytes, so frame 100 starts at byte 800.
    /// </summary>
    public override void Seek(long frame) => _reader.Position = frame * sizeof(float) * _reader.Channels;
}
