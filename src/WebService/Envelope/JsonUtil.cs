using Newtonsoft.Json;

namespace TamselGameService;

/// <summary>The client's JSON coding, at the library's defaults.</summary>
public static class JsonUtil
{
    private static readonly JsonSerializerSettings Settings = new() { TraceWriter = new JsonErrorLog() };

    public static string ToJson(object? data) => JsonConvert.SerializeObject(data, Settings);

    public static object? FromJson(string json, Type type) => JsonConvert.DeserializeObject(json, type, Settings);

    public static object? FromJson(string json) => JsonConvert.DeserializeObject(json, Settings);

    public static T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    /// <summary>Never fails: a text that holds no <typeparamref name="T"/> gives a blank one, which still has the text.</summary>
    public static T ParserResponse<T>(string text) where T : BaseResponse, new()
    {
        T? response = null;
        try
        {
            response = FromJson<T>(text);
        }
        catch (Exception exception)
        {
            LogUtils.Log("ParserResponse Error:" + exception.Message);
        }

        response ??= new T();
        response.responseText = text;
        return response;
    }
}
