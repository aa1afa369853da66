namespace VudIruv;

/// <summary>Hears the channel's login answer on its thread and hands it to the main thread, where it is read.</summary>
public class LoginCallbackProxy : ILoginCallback
{
    public Action<LoginSuccessResponseData>? OnSuccess;
    public Action<string>? OnFail;

    // Taken on the main thread, where the proxy is made: the queue must not be made from the channel's threads.
    private readonly EngineThreadManager _queue = EngineThreadManager.Instance;

    public void Success(IChannelData? data) => _queue.RunAction(() =>
    {
        if (data is null)
        {
            OnFail?.Invoke("登录数据为空");
            return;
        }

        LoginSuccessResponseData? result;
        try
        {
            result = ChannelSDK_Bridge.Read<LoginSuccessResponseData>(data.ToJson());
        }
        catch (Exception exception)
        {
            OnFail?.Invoke("登录数据解析失败：" + exception.Message);
            return;
        }

        // A text of "null" reads as no record: that is no login.
        if (result is null) OnFail?.Invoke("登录数据解析失败：反序列化失败");
        else OnSuccess?.Invoke(result);
    });

    public void Fail(string? reason) => _queue.RunAction(() => OnFail?.Invoke(reason ?? ""));
}
