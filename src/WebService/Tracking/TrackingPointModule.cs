/*
 * Sends tracking events to the bare server address and keeps the tag that the service assigns.
 * PostChannel builds an event and passes it to PostEvent, which posts it and looks after the tag;
 * PostTracking is the plain post without that care. SetProjectName should be used before
 * PostChannel, which reads the name when it builds the event.
 */
namespace TamselGameService;

/// <summary>The reply to a tracking event.</summary>
public class TrackingPointResponse : SuccessResponse
{
    public Data? data;

    public class Data
    {
        public string? clientTag;
    }
}

/// <summary>Submits tracking events, and learns the client tag from the first reply.</summary>
public class TrackingPointModule : BaseModule
{
    public string method = "plat/track/data/submitTrackData";

    /// <summary>The project under which the service gathers the events of all games.</summary>
    public string commonProjectName = "RIZOZAZIDI_RADOVAD";

    /// <summary>
    /// The game's own project, which goes into the event's parameters, while commonProjectName goes
    /// into the event itself.
    /// </summary>
    private string? projectName;

    public string? SetProjectName
    {
        set => projectName = value;
    }

    public string? GetProjectName
    {
        get
        {
            // A missing name is logged and gives null instead of throwing, so PostChannel still
            // sends its event.
            if (!string.IsNullOrEmpty(projectName)) return projectName;
            Log.Error("项目名称没有设置");
            return null;
        }
    }

    /// <param name="channelName">The name of a member of <see cref="ChannelName"/>.</param>
    public void PostChannel(string channelName, Action<TrackingPointResponse>? successHandle, Action<FailResponse>? failHandle)
    {
        var data = new TrackingPointData
        {
            eventParams = new EventParam { channelName = channelName, projectName = GetProjectName },
            projectName = commonProjectName,
            eventId = TrackingEventId.CHANNEL_STATISTICS,
        };
        PostEvent(data, successHandle, failHandle);
    }

    public void PostEvent(TrackingPointData? data, Action<TrackingPointResponse>? success = null, Action<FailResponse>? fail = null)
    {
        PostTracking(method, data, Succeeded, Failed);

        void Succeeded(TrackingPointResponse response)
        {
            // Looked up when the reply arrives, not when the event is sent. If two events leave
            // without a tag and the first reply brings one, the second reply needs no data and
            // does not replace it.
            var needsTag = TrackingJsonRequest.ClientTag == "";
            if (needsTag && response.data is null)
            {
                // While no tag is stored, a reply without data is reported as a failure even
                // though its code says success.
                Failed(response.AsFailure());
                return;
            }

            Log.Info("baseResponse:" + response.message);
            // A reply whose data lacks a tag stores "", so the next reply is searched for one
            // again.
            if (needsTag) TrackingJsonRequest.ClientTag = response.data?.clientTag ?? "";
            success?.Invoke(response);
        }

        void Failed(FailResponse failure)
        {
            Log.Info("failHandle:" + LogUtils.Mask(failure.message));
            fail?.Invoke(failure);
        }
    }

    public void PostTracking(
        string method, BasePostForm? data, Action<TrackingPointResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData(RequestManager.ServerUrl, method, new TrackingJsonRequest(ToJson(data)), successHandle, failHandle);
}
