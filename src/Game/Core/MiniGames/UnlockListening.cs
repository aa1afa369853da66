namespace QuarnNew;

/// <summary>Lets a component hear of unlocks without having to remember to stop.</summary>
public static class UnlockListening
{
    /// <summary>
    /// Calls the handler with each game id that unlocks, until the component is destroyed. Hidden or not, it hears.
    /// </summary>
    public static void ListenForUnlocks(this Component listener, EventHandle<string> handler)
    {
        var events = Visitor.EventCenter;
        events.AddListener(EventConst.OnMiniGameUnlock, handler);
        listener.Lifetime.Register(() => events.RemoveListener(EventConst.OnMiniGameUnlock, handler));
    }
}
