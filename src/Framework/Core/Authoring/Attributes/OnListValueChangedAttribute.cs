namespace VudIruv;

/// <summary>Names the method that an authoring tool calls after it has changed the list.</summary>
public sealed class OnListValueChangedAttribute(string methodName, bool includeChildren = false) : InspectorAttribute
{
    public string MethodName { get; } = methodName;
    public bool IncludeChildren { get; } = includeChildren;
}
