using NVorbis;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Offcuts.Engine;

/// <summary>Reads Ogg Vorbis.</summary>
internal sealed class OggDecoder(byte[] file) : SoundDecoder
{
    private VorbisReader _reader = new(new MemoryStream(file, writable: false));

    /// <summary>Reads the first and last page only; opening a real reader would unpack the codebooks too.</summary>
    public static SoundFormat Measure(ReadOnlySpan<byte> file)
    {
        var header = file.IndexOf("\u0001vorbis"u8);
        var lastPage = file.LastIndexOf("OggS\0"u8);
        if (header < 0 || header + 16 > file.Length || lastPage < 0 || lastPage + 14 > file.Length)
            throw new InvalidDataException("The Ogg file holds no Vorbis sound.");

        return new SoundFormat(
            SampleRate: ReadInt32LittleEndian(file[(header + 12)..]),
            Channels: file[header + 11],
            Frames: ReadInt64LittleEndian(file[(lastPage + 6)..]));
    }

    public override int Read(float[] samples) => _reader.ReadSamples(samples, 0, samples.Length);

    // The library's own seeking lands beside the mark in short files, and a loop must join to the sample.
    public override void Seek(long frame)
    {
        _reader = new VorbisReader(new MemoryStream(file, writable: false));
        var skipped = frame > 0 ? new float[1024 * _reader.Channels] : [];
        for (var left = frame * _reader.Channels; left > 0;)
        {
            var count = _reader.ReadSamples(skipped, 0, (int)Math.Min(left, skipped.Length));
            left = count > 0 ? left - count : 0;
        }
    }
}
