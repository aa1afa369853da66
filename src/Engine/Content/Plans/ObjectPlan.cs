namespace Offcuts.Engine;

/// <summary>
/// One object of a scene or template after its templates, parameters, repeats and overrides have been worked out.
/// Plans are plain data, so they can be made off the main thread.
/// </summary>
internal sealed class ObjectPlan(ObjectPlan? parent, ContentLocation where)
{
    public ObjectPlan? Parent { get; } = parent;

    public ContentLocation Where { get; } = where;

    public string Name { get; set; } = "";

    /// <summary>The lower-case keys that describe the object itself.</summary>
    public Dictionary<string, ContentNode> Keys { get; } = [];

    public List<ComponentPlan> Components { get; } = [];

    public List<ObjectPlan> Children { get; } = [];

    /// <summary>How far a repeat moves this copy from the position that all the copies share.</summary>
    public Vector2? Offset { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public ContentNode? this[string key] => Keys.GetValueOrDefault(key) is { IsNull: false } value ? value : null;

    /// <summary>The nearest object, from this one upwards, that has the key.</summary>
    public ObjectPlan? Nearest(string key) => this[key] is not null ? this : Parent?.Nearest(key);

    /// <summary>Everything below this object, depth first.</summary>
    public List<ObjectPlan> Descendants(List<ObjectPlan>? into = null)
    {
        into ??= [];
        foreach (var child in Children)
        {
            into.Add(child);
            child.Descendants(into);
        }
        return into;
    }
}

/// <summary>A component's type name and the members that content sets on it.</summary>
internal sealed record ComponentPlan(ScalarNode Type, MapNode Members);

/// <summary>Where a value was written: on which object, and under which root of a scene or template file.</summary>
internal sealed record Origin(ObjectPlan Object, ObjectPlan Root);
