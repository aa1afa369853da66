using System.Text;

namespace VudIruv;

/// <summary>Guesses the encoding of text files and reads them.</summary>
public class TextUtil
{
    private const int SampleLength = 100;

    static TextUtil() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    public enum EncodingType
    {
        Unknown,
        UTF8,
        BigEndianUnicode,
        Unicode,
        ASCII,
        GBK,
    }

    /// <summary>UTF-8 that writes a byte-order mark.</summary>
    public static Encoding UTF8 => Encoding.UTF8;

    public static Encoding GBK => Encoding.GetEncoding("GBK");

    public static Encoding ANSI_CHINESE => Encoding.GetEncoding("gb2312");

    public static EncodingType GuessFileEncoding(string filename) => File.Exists(filename)
        ? GuessStreamEncoding(File.OpenRead(filename))
        : throw new FileNotFoundException($"文件 {filename} 不存在!", filename);

    /// <summary>Guesses from the stream's first bytes, and closes it.</summary>
    public static EncodingType GuessStreamEncoding(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        return GuessStreamEncoding(reader.ReadBytes(SampleLength));
    }

    public static EncodingType GuessStreamEncoding(byte[] buffers) => buffers switch
    {
        [0xFE, 0xFF, ..] => EncodingType.BigEndianUnicode,
        [0xFF, 0xFE, ..] => EncodingType.Unicode,
        _ when IsUTF8BytesWithBom(buffers) || IsUtf8WithoutBom(buffers) => EncodingType.UTF8,
        _ => EncodingType.Unknown,
    };

    public static Encoding GetEncoding(EncodingType encodingType) => encodingType switch
    {
        EncodingType.UTF8 => Encoding.UTF8,
        EncodingType.BigEndianUnicode => Encoding.BigEndianUnicode,
        EncodingType.Unicode => Encoding.Unicode,
        _ => Encoding.Default,
    };

    public static bool IsUTF8BytesWithBom(byte[] ss) => ss is [0xEF, 0xBB, 0xBF, ..];

    /// <summary>Whether the bytes are well-built UTF-8. They are a sample, so the last sequence may be cut off.</summary>
    public static bool IsUtf8WithoutBom(byte[] data)
    {
        var continuationsDue = 0;
        foreach (var value in data)
        {
            int leadingOnes = byte.LeadingZeroCount((byte)~value);
            if (continuationsDue > 0)
            {
                if (leadingOnes != 1) return false;
                continuationsDue--;
            }
            else if (leadingOnes is 1 or > 6)
            {
                return false;
            }
            else if (leadingOnes > 1)
            {
                continuationsDue = leadingOnes - 1;
            }
        }

        return true;
    }

    public static bool IsPlainASCII(byte[] buffers) => Ascii.IsValid(buffers);

    public static string ReadFile(string path, Encoding encoding) => File.ReadAllText(path, encoding);

    /// <summary>Reads the rest of the stream and closes it; null when it cannot be read.</summary>
    public static string? ReadStream(Stream stream, Encoding encoding)
    {
        if (!stream.CanRead) return null;
        using var reader = new StreamReader(stream, encoding);
        return reader.ReadToEnd();
    }

    /// <summary>Chinese text read with the wrong one of the two falls apart into more characters.</summary>
    public static Encoding IsGBKOrUTF8(string fileName) =>
        ReadFile(fileName, GBK).Length < ReadFile(fileName, UTF8).Length ? GBK : UTF8;
}
