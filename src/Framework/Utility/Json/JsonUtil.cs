using Newtonsoft.Json;

namespace VudIruv;

/// <summary>
/// Objects to JSON and back. The output is the save format of the whole game, so the settings stay at the library's
/// defaults. Failures are logged and then raised; an empty text decodes to null.
/// </summary>
public static class JsonUtil
{
    private static readonly JsonSerializerSettings Settings = new() { TraceWriter = new JsonErrorLog() };

    public static string ToJson(object? data) => JsonConvert.SerializeObject(data, Settings);

    public static object? FromJson(string json, Type type) => JsonConvert.DeserializeObject(json, type, Settings);

    public static T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    /// <summary>Reads the text into the library's untyped tree of objects, arrays and values.</summary>
    public static object? FromJson(string json) => JsonConvert.DeserializeObject(json, Settings);
}
