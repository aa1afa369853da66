using Newtonsoft.Json;

namespace VudIruv;

/// <summary>
/// Calls the store channel's activity by name and guards every call: nothing the channel does can throw into the game. Without
/// an activity every operation logs why and does nothing, and no callback is ever called.
/// </summary>
public class ChannelSDK_Bridge
{
    private static ChannelSDK_Bridge? _instance;

    private readonly IChannelSdk? _baseGameActivity = Activity;

    static ChannelSDK_Bridge() => ProcessState.OnReset(() => (_instance, Activity) = (null, null));

    /// <summary>The channel's activity, which a platform host installs before the bridge is first used.</summary>
    public static IChannelSdk? Activity { get; set; }

    /// <summary>Made on first use, with the activity installed then.</summary>
    public static ChannelSDK_Bridge Instance => _instance ??= new ChannelSDK_Bridge();

    public bool CheckAndroidReady()
    {
        if (_baseGameActivity is not null) return true;
        if (OperatingSystem.IsAndroid()) Log.Error("[AndroidGameSdk] BaseGameActivity 未初始化");
        else Log.Warning("[AndroidGameSdk] 非Android平台");
        return false;
    }

    public void RegisterLoginCallback(Action<LoginSuccessResponseData>? onLoginSuccess, Action<string>? onLoginFail)
    {
        if (!CheckAndroidReady()) return;
        try
        {
            _baseGameActivity!.RegisterLoginCallback(new LoginCallbackProxy { OnSuccess = onLoginSuccess, OnFail = onLoginFail });
        }
        catch (Exception exception)
        {
            onLoginFail?.Invoke("注册登录回调失败：" + exception.Message);
        }
    }

    public void Login(LoginRequestData? loginData) =>
        Guard("调用登录接口失败：", sdk => sdk.Login(loginData is null ? "{}" : JsonUtil.ToJson(loginData)));

    public void Logout() => Guard("退出登录失败：", sdk => sdk.Logout());

    public LoginSuccessResponseData? GetLoginSuccessData()
    {
        LoginSuccessResponseData? result = null;
        Guard("获取登录数据失败：", sdk =>
        {
            if (sdk.GetSuccessResponseData() is { } data) result = Read<LoginSuccessResponseData>(data.ToJson());
            else Log.Warning("未获取到登录数据（可能未登录）");
        });
        return result;
    }

    public bool CheckIsLoggedIn()
    {
        var loggedIn = false;
        Guard("检查登录状态失败：", sdk => loggedIn = sdk.GetHasLogan());
        return loggedIn;
    }

    public void RegisterCloudCallback(CloudCallbackProxy proxy) =>
        Guard("注册云存档回调失败: ", sdk => sdk.RegisterCloudCallback(proxy), proxy.OnUploadFail);

    public void UploadCloudSave(CloudUploadData? uploadData)
    {
        if (!CheckAndroidReady()) return;
        var problem = uploadData is null ? "uploadData为空"
            : string.IsNullOrEmpty(uploadData.fileName) ? "fileName为空"
            : uploadData.bytes is not { Length: > 0 } ? "bytes为空"
            : null;
        if (problem is not null)
        {
            Log.Error("上传云存档失败: " + problem);
            return;
        }

        Guard("上传云存档失败: ", sdk =>
        {
            var json = JsonUtil.ToJson(new
            {
                uploadData!.fileName,
                title = uploadData.title ?? uploadData.fileName,
                uploadData.bytes,
                uploadData.fileId,
            });
            Log.Info($"上传云存档 JSON: fileName={uploadData.fileName}, fileId={uploadData.fileId}, bytes长度={uploadData.bytes!.Length}");
            sdk.UploadCloudSave(json);
        });
    }

    public void DownloadCloudSave(DownloadCloudSaveData? downloadData)
    {
        if (!CheckAndroidReady()) return;
        if (downloadData is null || string.IsNullOrEmpty(downloadData.fileName))
        {
            Log.Error("下载云存档失败: " + (downloadData is null ? "downloadData为空" : "fileName为空"));
            return;
        }

        Guard("下载云存档失败: ", sdk =>
        {
            var json = JsonUtil.ToJson(new { downloadData.fileName, downloadData.fileId });
            Log.Info($"下载云存档 JSON: fileName={downloadData.fileName}, fileId={downloadData.fileId}");
            sdk.DownloadCloudSave(json);
        });
    }

    public void QueryCloudSaves() => Guard("查询云存档列表失败: ", sdk => sdk.QueryCloudSaves());

    /// <summary>Reads a JSON text of the channel; null for the text "null".</summary>
    /// <exception cref="JsonException">The text is no such record.</exception>
    internal static T? Read<T>(string? json) where T : class =>
        JsonConvert.DeserializeObject<T>(json ?? throw new JsonException("JSON 为空"));

    /// <summary>Runs a call into the activity; an error is logged, or handed to <paramref name="onError"/> when given.</summary>
    private void Guard(string failure, Action<IChannelSdk> call, Action<string>? onError = null)
    {
        if (!CheckAndroidReady()) return;
        try
        {
            call(_baseGameActivity!);
        }
        catch (Exception exception)
        {
            if (onError is null) Log.Error(failure + exception.Message);
            else onError(failure + exception.Message);
        }
    }
}
