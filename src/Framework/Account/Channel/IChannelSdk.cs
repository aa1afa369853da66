namespace VudIruv;

/// <summary>
/// The store channel's side of the bridge: the methods that the channel's activity offers. On a phone the store's own kit
/// stands behind it; a desktop has none, and a test puts one of its own in <see cref="ChannelSDK_Bridge.Activity"/>.
/// Answers may come on any thread.
/// </summary>
public interface IChannelSdk
{
    void RegisterLoginCallback(ILoginCallback callback);

    /// <param name="loginJson">The login request, "{}".</param>
    void Login(string loginJson);

    void Logout();

    /// <summary>The current login result, or null when nobody is logged in.</summary>
    IChannelData? GetSuccessResponseData();

    /// <summary>Whether a player is logged in.</summary>
    bool GetHasLogan();

    void UploadCloudSave(string uploadJson);

    void DownloadCloudSave(string downloadJson);

    void QueryCloudSaves();

    void RegisterCloudCallback(ICloudCallback callback);
}

/// <summary>An answer of the channel, which tells its content as JSON when asked.</summary>
public interface IChannelData
{
    string? ToJson();
}

/// <summary>How the channel answers a login; called on the channel's threads.</summary>
public interface ILoginCallback
{
    /// <summary>The name under which the channel's own kit knows this interface.</summary>
    public const string JavaName = "com.vudiruv.main.callback.ILoginCallback";

    void Success(IChannelData? data);

    void Fail(string? reason);
}

/// <summary>How the channel answers cloud-save requests; called on the channel's threads.</summary>
public interface ICloudCallback
{
    /// <summary>The name under which the channel's own kit knows this interface.</summary>
    public const string JavaName = "com.vudiruv.main.callback.ICloudCallback";

    void UploadSuccess();

    void UploadFail(string? reason);

    void DownloadSuccess(IChannelData? data);

    void DownloadFail(string? reason);

    void QuerySuccess(IChannelData? data);

    void QueryFail(string? reason);
}
