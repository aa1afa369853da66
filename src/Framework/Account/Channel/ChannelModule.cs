/*
 * Keeps the callers' callbacks while ChannelSDK_Bridge makes the calls. A cloud request first
 * makes sure that one shared proxy is registered, then stores its pair of callbacks, then calls
 * the bridge. The answer comes back through the proxy on the main thread, where the matching
 * handler takes the pair out of its fields and calls one half. Login goes straight to the bridge
 * and uses none of this state.
 */
namespace VudIruv;

/// <summary>
/// The store channel's login and cloud saves. Each kind of cloud request has one pending pair of callbacks: a request of a
/// kind that is still waiting gives its answer to the newer request, and each request hears one answer at most.
/// </summary>
public class ChannelModule
{
    private bool _isCloudCallbackRegistered;
    private Action? _currentUploadSuccess;
    private Action<string>? _currentUploadFail;
    private Action<CloudSaveItem>? _currentDownloadSuccess;
    private Action<string>? _currentDownloadFail;
    private Action<CloudSaveListResponseData>? _currentQuerySuccess;
    private Action<string>? _currentQueryFail;

    /// <summary>
    /// A reset drops the pending callbacks and the registration flag together, so the next cloud
    /// request registers a new proxy.
    /// </summary>
    static ChannelModule() => ProcessState.OnReset(() => Instance = new ChannelModule());

    public static ChannelModule Instance { get; private set; } = new();

    /// <summary>
    /// Looked up on each use, since a reset also discards the bridge.
    /// </summary>
    private static ChannelSDK_Bridge Bridge => ChannelSDK_Bridge.Instance;

    /// <summary>Does nothing: the channel needs no preparing.</summary>
    public void Init() { }

    public void RegisterLoginCallback(Action<LoginSuccessResponseData>? onLoginSuccess, Action<string>? onLoginFail) =>
        Bridge.RegisterLoginCallback(onLoginSuccess, onLoginFail);

    public void Login(LoginRequestData? loginData) => Bridge.Login(loginData);

    public void Logout() => Bridge.Logout();

    public LoginSuccessResponseData? GetLoginSuccessData() => Bridge.GetLoginSuccessData();

    public bool CheckIsLoggedIn() => Bridge.CheckIsLoggedIn();

    public void UploadCloudSave(CloudUploadData? uploadData, Action? onSuccess, Action<string>? onFail)
    {
        EnsureCloudCallback();
        (_currentUploadSuccess, _currentUploadFail) = (onSuccess, onFail);
        // The pair is in place before this call, so an answer that arrives during it finds its
        // callbacks.
        Bridge.UploadCloudSave(uploadData);
    }

    public void DownloadCloudSave(DownloadCloudSaveData? downloadData, Action<CloudSaveItem>? onSuccess, Action<string>? onFail)
    {
        EnsureCloudCallback();
        (_currentDownloadSuccess, _currentDownloadFail) = (onSuccess, onFail);
        Bridge.DownloadCloudSave(downloadData);
    }

    public void QueryCloudSaves(Action<CloudSaveListResponseData>? onSuccess, Action<string>? onFail)
    {
        EnsureCloudCallback();
        (_currentQuerySuccess, _currentQueryFail) = (onSuccess, onFail);
        Bridge.QueryCloudSaves();
    }

    // Once only, also when it fails: there is no second attempt.
    private void EnsureCloudCallback()
    {
        if (_isCloudCallbackRegistered) return;
        _isCloudCallbackRegistered = true;
        // The proxy holds this object's own handlers rather than a caller's callbacks, so one
        // registration serves later requests too.
        Bridge.RegisterCloudCallback(new CloudCallbackProxy
        {
            OnUploadSuccess = OnUploadSuccessCallback,
            OnUploadFail = OnUploadFailCallback,
            OnDownloadSuccess = OnDownloadSuccessCallback,
            OnDownloadFail = OnDownloadFailCallback,
            OnQuerySuccess = OnQuerySuccessCallback,
            OnQueryFail = OnQueryFailCallback,
        });
    }

    private void OnUploadSuccessCallback() => TakeUpload().success?.Invoke();

    private void OnUploadFailCallback(string reason) => TakeUpload().fail?.Invoke(reason);

    private void OnDownloadSuccessCallback(CloudSaveItem item) => TakeDownload().success?.Invoke(item);

    /// <summary>
    /// Also hears of a download that arrived but could not be read, since the proxy turns that into
    /// a failure.
    /// </summary>
    private void OnDownloadFailCallback(string reason) => TakeDownload().fail?.Invoke(reason);

    private void OnQuerySuccessCallback(CloudSaveListResponseData list) => TakeQuery().success?.Invoke(list);

    private void OnQueryFailCallback(string reason) => TakeQuery().fail?.Invoke(reason);

    private (Action? success, Action<string>? fail) TakeUpload()
    {
        // Both halves are cleared before either is called: a callback that starts another upload
        // stores a new pair, which clearing afterwards would wipe. A further answer finds null and
        // does nothing.
        var pair = (_currentUploadSuccess, _currentUploadFail);
        (_currentUploadSuccess, _currentUploadFail) = (null, null);
        return pair;
    }

    private (Action<CloudSaveItem>? success, Action<string>? fail) TakeDownload()
    {
        var pair = (_currentDownloadSuccess, _currentDownloadFail);
        (_currentDownloadSuccess, _currentDownloadFail) = (null, null);
        return pair;
    }

    private (Action<CloudSaveListResponseData>? success, Action<string>? fail) TakeQuery()
    {
        // With queries A and then B waiting, the first answer takes B's pair and the second finds
        // nothing.
        var pair = (_currentQuerySuccess, _currentQueryFail);
        (_currentQuerySuccess, _currentQueryFail) = (null, null);
        return pair;
    }
}
