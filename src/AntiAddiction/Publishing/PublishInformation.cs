using System.Collections;
using System.Text;
using Newtonsoft.Json;

namespace VudIruv.AntiAddiction;

/// <summary>Asks the back end for a game's publication approval number, by project name.</summary>
public static class PublishInformation
{
    public const string DefaultQueryPath = "https://service.tamsel.invalid/source/querySingleProjectData";

    public static string querySingleProjectDataPath = DefaultQueryPath;

    // Process-wide: a new query takes over the callbacks of one still under way.
    private static Action<string>? _success;
    private static Action? _fail;

    static PublishInformation() => ProcessState.OnReset(() => (querySingleProjectDataPath, _success, _fail) = (DefaultQueryPath, null, null));

    /// <summary>One JSON object with a single string member for each key and value, one after another.</summary>
    public static string SendJson(params string[] pairs)
    {
        var json = new StringBuilder();
        for (var i = 0; i + 1 < pairs.Length; i += 2)
            json.Append('{').Append(JsonConvert.ToString(pairs[i])).Append(':').Append(JsonConvert.ToString(pairs[i + 1])).Append('}');
        return json.ToString();
    }

    /// <summary>Run it as a routine; <paramref name="success"/> is given the number.</summary>
    public static IEnumerator GetRequestData(string json, Action<string>? success, Action? fail)
    {
        (_success, _fail) = (success, fail);
        Log.Info("请求参数：" + json);
        using var call = HttpCall.Post(
            querySingleProjectDataPath, json == "" ? [] : Encoding.UTF8.GetBytes(json), "application/json;charset=utf-8");
        call.CertificateCheck = new CertHandler().ValidateCertificate;
        yield return call.Send();

        if (!call.Succeeded)
        {
            Log.Warning(call.Error);
            _fail?.Invoke();
            yield break;
        }

        Log.Info("json +" + call.Text);
        if (AntiJson.Read<ResponseData>(call.Text) is { } reply) ParsingPackets(reply);
    }

    /// <summary>741 fails; 200 with a number succeeds; anything else is dropped in silence.</summary>
    public static void ParsingPackets(ResponseData reply)
    {
        if (reply.code == 741)
        {
            Log.Warning("访问错误 741，检查参数是否正确，联系后端下后端程序");
            _fail?.Invoke();
        }
        else if (reply.code == 200)
        {
            Log.Info("message" + reply.message);
            Log.Info("data:" + reply.data?.copyrightMsg);
            if (AntiJson.Read<PlateNumberData>(reply.data?.copyrightMsg) is { plateNumber: { Length: > 0 } number })
            {
                Log.Info("data:" + number);
                _success?.Invoke(number);
            }
        }
    }
}
