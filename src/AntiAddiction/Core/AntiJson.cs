using Newtonsoft.Json;

namespace VudIruv.AntiAddiction;

/// <summary>Reads and writes the kit's documents. A reply from outside that does not read is no reason to stop the game.</summary>
internal static class AntiJson
{
    private static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    public static string Write(object value) => JsonConvert.SerializeObject(value);

    /// <summary>The document, or null when the text is not JSON of that shape.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonConvert.DeserializeObject<T>(text, Reading);
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }
}
