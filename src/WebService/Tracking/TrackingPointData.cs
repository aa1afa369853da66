namespace TamselGameService;

/// <summary>One tracking event.</summary>
public class TrackingPointData : BasePostForm
{
    public EventParam? eventParams;
    public string? projectName;
    public string? eventId;
}

/// <summary>The base of an event's parameters.</summary>
public class BaseEventParm;

/// <summary>Which game was installed from which store.</summary>
public class EventParam : BaseEventParm
{
    public string? channelName;
    public string? projectName;
}
