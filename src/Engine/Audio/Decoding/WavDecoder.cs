/*
 * Locates the format and sample chunks once, in the constructor, then converts samples to floats
 * on demand, straight from the file's bytes. Read and Seek share one cursor, which counts single
 * samples, not frames.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Offcuts.Engine;

/// <summary>Reads uncompressed WAV: integers of 8 to 32 bits, or 32-bit floats.</summary>
internal sealed class WavDecoder : SoundDecoder
{
    private const int IntegerEncoding = 1;
    private const int FloatEncoding = 3;
    private const int ExtensibleEncoding = 0xFFFE;

    private readonly ReadOnlyMemory<byte> _data;
    private readonly int _sampleBytes;
    private readonly bool _isFloat;
    private long _nextSample;

    public WavDecoder(byte[] file)
    {
        var header = FindChunk(file, "fmt "u8).Span;
        if (header.Length < 16)
            throw new InvalidDataException("The WAV header is cut short.");

        // An extensible header keeps the actual encoding in the first two bytes of its sub-format,
        // at offset 24, hence the need for 26 bytes.
        int encoding = ReadUInt16LittleEndian(header);
        if (encoding == ExtensibleEncoding && header.Length >= 26)
            encoding = ReadUInt16LittleEndian(header[24..]);
        int channels = ReadUInt16LittleEndian(header[2..]);
        int bits = ReadUInt16LittleEndian(header[14..]);
        if (channels == 0 || (encoding, bits) is not ((IntegerEncoding, 8 or 16 or 24 or 32) or (FloatEncoding, 32)))
            throw new InvalidDataException("Only uncompressed WAV can be played.");

        _data = FindChunk(file, "data"u8);
        _sampleBytes = bits / 8;
        _isFloat = encoding == FloatEncoding;
        // The division drops an incomplete last frame: 1001 bytes of 16-bit stereo give 1001 / 4 =
        // 250 frames.
        Format = new SoundFormat(ReadInt32LittleEndian(header[4..]), channels, _data.Length / (_sampleBytes * channels));
    }

    public SoundFormat Format { get; }

    public override int Read(float[] samples)
    {
        // At the end this is 0, which tells callers such as SoundClip.Decode to stop.
        var count = (int)Math.Min(samples.Length, Format.Frames * Format.Channels - _nextSample);
        var bytes = _data.Span[(int)(_nextSample * _sampleBytes)..];
        for (var i = 0; i < count; i++)
            samples[i] = ToSample(bytes[(i * _sampleBytes)..]);
        _nextSample += count;
        return count;
    }

    public override void Seek(long frame) => _nextSample = Math.Min(frame, Format.Frames) * Format.Channels;

    /// <summary>
    /// Eight-bit samples are unsigned around 128, so 0 gives -1 and 192 gives 0.5. The 24-bit case
    /// fills the top three bytes of an int, so that the sign bit lands in place, and divides by
    /// 2^31 like the 32-bit one.
    /// </summary>
    private float ToSample(ReadOnlySpan<byte> bytes) => _sampleBytes switch
    {
        1 => (bytes[0] - 128) / 128f,
        2 => ReadInt16LittleEndian(bytes) / 32768f,
        3 => (bytes[0] << 8 | bytes[1] << 16 | bytes[2] << 24) / 2147483648f,
        _ => _isFloat ? ReadSingleLittleEndian(bytes) : ReadInt32LittleEndian(bytes) / 2147483648f,
    };

    private static ReadOnlyMemory<byte> FindChunk(byte[] file, ReadOnlySpan<byte> name)
    {
        // Chunks follow the 12-byte RIFF header, each with a four-byte name and a four-byte size.
        for (var at = 12; at + 8 <= file.Length;)
        {
            // A file written to a pipe claims more than it holds.
            var size = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(name))
                return file.AsMemory(at + 8, size);
            // Chunks are padded to even length: a size of 5 moves on by 14.
            at += 8 + size + size % 2;
        }

        throw new InvalidDataException("The WAV file has no header or no samples.");
    }
}
