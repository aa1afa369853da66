namespace Offcuts.Engine;

/// <summary>Finds the object that handles a kind of event, and calls its handlers.</summary>
public static class EventRouter
{
    /// <summary>The nearest object, from <paramref name="start"/> upwards, that has an enabled handler of this kind.</summary>
    public static SceneObject? FindHandler<THandler>(SceneObject? start) where THandler : class, IEventHandler
    {
        for (var node = start.OrNull()?.Transform; node is not null; node = node.Parent)
        {
            if (Handles<THandler>(node.SceneObject))
                return node.SceneObject;
        }

        return null;
    }

    public static bool Handles<THandler>(SceneObject target) where THandler : class, IEventHandler =>
        target.GetEnabled<THandler>() is not null;

    /// <summary>Calls every enabled handler of this kind on the object itself, and logs what they throw.</summary>
    /// <example><c>Send(target, e, static (IDrag handler, PointerEvent e) => handler.OnDrag(e));</c></example>
    public static void Send<THandler, TEvent>(SceneObject? target, TEvent e, Action<THandler, TEvent> call)
        where THandler : class, IEventHandler
    {
        if (target is not { ActiveInHierarchy: true })
            return;

        foreach (var component in target.Components)
        {
            // A handler that hides the object does not take the event from the handlers beside it.
            if (component is not THandler handler || !component.Enabled || !component.IsAlive())
                continue;

            try
            {
                call(handler, e);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    /// <summary>The first component of a kind that is running.</summary>
    internal static T? GetEnabled<T>(this SceneObject target) where T : class
    {
        foreach (var component in target.Components)
        {
            if (component.IsActiveAndEnabled && component is T match)
                return match;
        }

        return null;
    }
}
