namespace Offcuts.Engine;

/// <summary>Calls a method by name on every component that has one, enabled or not. No receiver is needed.</summary>
public static class Messages
{
    public static void Tell(this SceneObject target, string method, object? argument = null)
    {
        foreach (var component in target.Components[1..])
        {
            if (component.IsAlive())
                MethodLookup.TryCall(component, method, argument);
        }
    }

    /// <summary>Tells the object and then each ancestor.</summary>
    public static void TellUpwards(this SceneObject target, string method, object? argument = null)
    {
        for (var node = target.Transform; node is not null; node = node.Parent)
            node.SceneObject.Tell(method, argument);
    }

    /// <summary>Tells the object and then its descendants, hidden ones too.</summary>
    public static void TellDownwards(this SceneObject target, string method, object? argument = null)
    {
        target.Tell(method, argument);
        foreach (var child in target.Transform)
            child.SceneObject.TellDownwards(method, argument);
    }
}
