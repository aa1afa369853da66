/*
 * Posts to the bare server address, without the project name, as a TrackingJsonRequest, so a
 * stored client tag goes along. GetServerTimestamp reports through callbacks, and GetServerTimes
 * turns those into a task.
 */
namespace TamselGameService;

/// <summary>Asks the server for its time.</summary>
public class TimeRequestNetworkModule : BaseModule
{
    public string method = "plat/common/server/getServerTimestamp";

    public void GetServerTimestamp(
        BasePostForm? data, Action<TimeFetcherResponse>? successHandle, Action<FailResponse>? failHandle) =>
        GetServerTimestamp(method, data, successHandle, failHandle);

    public void GetServerTimestamp(
        string method, BasePostForm? data, Action<TimeFetcherResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData(RequestManager.ServerUrl, method, new TrackingJsonRequest(ToJson(data)), successHandle, failHandle);

    /// <summary>The server's timestamp as text.</summary>
    /// <exception cref="HttpRequestException">The server did not tell it.</exception>
    public Task<string> GetServerTimes()
    {
        var timestamp = new TaskCompletionSource<string>();
        // Goes through the shared module and not this object, so the method name is the one set on
        // ServiceModules.ServerTime.
        ServiceModules.ServerTime.GetServerTimestamp(null, response => Finish(response.data), _ => Finish(null));
        return timestamp.Task;

        // Both callbacks end here, and a success reply without data counts as a failure, so the
        // task never yields null. SetResult and SetException allow one completion only, which
        // holds because a request makes just one callback.
        void Finish(string? text)
        {
            if (text is not null)
            {
                timestamp.SetResult(text);
                return;
            }

            Log.Info("获取时间错失败");
            timestamp.SetException(new HttpRequestException("获取时间失败"));
        }
    }

    /// <summary>The reply to a request for the time.</summary>
    public class TimeFetcherResponse : SuccessResponse
    {
        public string? data;
    }
}
