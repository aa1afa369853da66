/*
 * Sends the same kind of channel event in two ways, both answered by the same two logging
 * callbacks. PostChannel passes only the channel, while ExamplePostEvent fills in the whole event
 * itself.
 */
using TamselGameService;

namespace VudIruv.Samples;

/// <summary>Names the project, then sends the store-channel event, once through the module's own call and once by hand.</summary>
public class TrackingExample : BaseObject
{
    public void ClickInitBtn() => Visitor.trackingPoint.SetProjectName = "TESTPRONAME";

    public void PostChannel() => Visitor.trackingPoint.PostChannel(nameof(ChannelName.TEST), Succeeded, Failed);

    public void ExamplePostEvent()
    {
        // The project name appears twice: the outer one is a literal, the inner one is read from
        // the module at the click, so ClickInitBtn affects only the inner one.
        var data = new TrackingPointData
        {
            eventId = TrackingEventId.CHANNEL_STATISTICS,
            projectName = "RIZOZAZIDI_RADOVAD",
            eventParams = new EventParam { channelName = nameof(ChannelName.TEST), projectName = Visitor.trackingPoint.GetProjectName },
        };
        Visitor.trackingPoint.PostEvent(data, Succeeded, Failed);
    }

    private static void Succeeded(TrackingPointResponse response) => Log.Info("baseResponse:" + response.message);

    private static void Failed(FailResponse failure) => Log.Info("failHandle:" + failure.message);
}
