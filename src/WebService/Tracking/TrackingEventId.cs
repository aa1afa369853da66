namespace TamselGameService;

/// <summary>The tracking events that the service knows.</summary>
public static class TrackingEventId
{
    public const string CHANNEL_STATISTICS = "channel_statistics";
}
