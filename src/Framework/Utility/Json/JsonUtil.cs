using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace VudIruv;

/// <summary>
/// Objects to JSON and back. The output is the save format of the whole game, so the settings stay at the library's
/// defaults. Failures are logged and then raised; an empty text decodes to null.
/// </summary>
public static class JsonUtil
{
    private static readonly JsonSerializerSettings Settings = new() { TraceWriter = new JsonErrorLog(), Converters = [new WholeVectorConverter()] };

    // The same, for texts that may be damaged and whose caller says so itself.
    private static readonly JsonSerializerSettings Quiet = new() { Converters = Settings.Converters };

    [ThreadStatic]
    private static (JsonSerializer Serializer, StringWriter Output)? _writing;

    public static string ToJson(object? data) => JsonConvert.SerializeObject(data, Settings);

    /// <summary>
    /// The same text as <see cref="ToJson(object?)"/>, written into a buffer that is kept for the next call. Where it equals
    /// <paramref name="unchanged"/>, that string is returned and no new one is made: a save writes every model each time,
    /// and most of them as they were.
    /// </summary>
    public static string ToJson(object? data, string? unchanged) =>
        Write(data, unchanged, static (text, unchanged) =>
            unchanged is not null && text.Equals(unchanged.AsSpan()) ? unchanged : text.ToString());

    /// <summary>
    /// The same text in UTF-8, as a file holds it, written into <paramref name="bytes"/>, which is replaced by a larger one
    /// where it is too small. Returns the length. Neither a string nor, once the buffer is large enough, an array is made.
    /// </summary>
    public static int ToJsonBytes(object? data, ref byte[] bytes)
    {
        (bytes, var length) = Write(data, bytes, static (text, bytes) =>
        {
            // The buffer is kept in one piece (see below); should it not be, the text is made after all.
            ReadOnlySpan<char> whole = IsWhole(text) ? Whole(text) : text.ToString();
            var needed = Encoding.UTF8.GetByteCount(whole);
            if (needed > bytes.Length) bytes = new byte[Math.Max(needed, 2 * bytes.Length)];
            return (bytes, Encoding.UTF8.GetBytes(whole, bytes));
        });
        return length;
    }

    public static object? FromJson(string json, Type type) => JsonConvert.DeserializeObject(json, type, Settings);

    public static T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    /// <summary>Reads a text that may be damaged: false, with the library's reason, where it cannot be read as a <typeparamref name="T"/>.</summary>
    public static bool TryFromJson<T>(string json, out T? value, out string reason)
    {
        try
        {
            (value, reason) = (JsonConvert.DeserializeObject<T>(json, Quiet), "");
            return true;
        }
        catch (JsonException e)
        {
            (value, reason) = (default, e.Message);
            return false;
        }
    }

    /// <summary>Reads the text into the library's untyped tree of objects, arrays and values.</summary>
    public static object? FromJson(string json) => JsonConvert.DeserializeObject(json, Settings);

    private static T Write<TState, T>(object? data, TState state, Func<StringBuilder, TState, T> read)
    {
        // Taken while in use, in case a converter writes JSON of its own.
        var (serializer, output) = _writing ?? (JsonSerializer.CreateDefault(Settings), new StringWriter(CultureInfo.InvariantCulture));
        _writing = null;
        var text = output.GetStringBuilder().Clear();
        try
        {
            using (var writer = new JsonTextWriter(output) { CloseOutput = false, Formatting = serializer.Formatting })
                serializer.Serialize(writer, data);

            return read(text, state);
        }
        finally
        {
            // A buffer that has grown in pieces is replaced by one that holds as much in one.
            _writing = (serializer, IsWhole(text) ? output : new StringWriter(new StringBuilder(text.Capacity), CultureInfo.InvariantCulture));
        }
    }

    private static ReadOnlySpan<char> Whole(StringBuilder text)
    {
        var chunks = text.GetChunks();
        return chunks.MoveNext() ? chunks.Current.Span : [];
    }

    private static bool IsWhole(StringBuilder text)
    {
        var chunks = text.GetChunks();
        return !chunks.MoveNext() || !chunks.MoveNext();
    }
}
