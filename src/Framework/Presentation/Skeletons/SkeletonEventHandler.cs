namespace VudIruv;

/// <summary>Runs calls that content binds when a skeleton reaches events of given names.</summary>
public class SkeletonEventHandler : SkeletonEventListener
{
    public List<EventPair> events = [];

    private Dictionary<string, List<EventPair>>? _eventDictionary;

    /// <summary>Built on first use; later changes to <see cref="events"/> are not seen.</summary>
    public Dictionary<string, List<EventPair>> EventDictionary =>
        _eventDictionary ??= events.GroupBy(pair => pair.skeletonEvent).ToDictionary(group => group.Key, Enumerable.ToList);

    public override void HandleEvent(SkeletonEventData e) =>
        EventDictionary.GetValueOrDefault(e.eventName)?.ForEach(static pair => pair.eventCallback.Invoke());

    /// <summary>The name of an event, and what to call for it.</summary>
    public class EventPair
    {
        public string skeletonEvent = "";
        public CallbackList eventCallback = new();
    }
}
