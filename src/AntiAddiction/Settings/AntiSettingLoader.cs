using System.Collections;
using System.Text;

namespace VudIruv.AntiAddiction;

/// <summary>Downloads the settings document, falling back on the last one taken when the download fails.</summary>
public static class AntiSettingLoader
{
    /// <summary>The preference key of the last document taken, stored with no kit prefix and for no account.</summary>
    public const string CacheKey = "SettingDataCache";

    private const float RequestTimeout = 30;

    /// <summary>
    /// Hands <paramref name="success"/> the reply, or the cached text when there is no good reply, else calls
    /// <paramref name="fail"/>; then raises the system's <c>OnLoadDataFinishHandle</c>. A reply that lacks either block of the
    /// document, such as an error envelope or a network's sign-in page, counts as a failed download.
    /// </summary>
    public static IEnumerator LoadSettingData(Action<string>? success, Action? fail)
    {
        var setting = AntiSetting.Instance;
        var body = AntiJson.Write(new AntiSettingRequestFormData { projectName = setting?.projectName ?? "" });
        Log.Info(body);
        var url = setting?.isAntiDataUrl ?? "";
        using var call = HttpCall.Post(url, Encoding.Default.GetBytes(body), "application/json");
        call.Timeout = RequestTimeout;
        call.CertificateCheck = new CertHandler().ValidateCertificate;
        yield return call.Send();

        if (call.Succeeded && AntiAddictionSystem.ReadSettings(call.Text) is not null)
        {
            success?.Invoke(call.Text);
        }
        else
        {
            Log.Error("isAntiDataUrl:" + url + " " + (call.Succeeded ? "防沉迷配置数据无法读取" : call.Error));
            var cache = Preferences.GetString(CacheKey);
            if (AntiAddictionSystem.ReadSettings(cache) is not null) success?.Invoke(cache);
            else fail?.Invoke();
        }

        AntiAddictionSystem.RaiseLoadDataFinish();
    }
}
