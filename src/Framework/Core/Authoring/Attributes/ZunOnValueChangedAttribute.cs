/*
 * Carries what to call in one of two forms, a method name in Action or a delegate in SetAction,
 * depending on the constructor used; the other form keeps its default. MethodName reads and writes
 * Action, so the two always agree.
 */
namespace VudIruv;

/// <summary>Names what an authoring tool calls after it has changed the member.</summary>
public sealed class ZunOnValueChangedAttribute : InspectorAttribute
{
    public string Action = "";
    public Action? SetAction;
    public bool IncludeChildren;
    public bool InvokeOnUndoRedo = true;

    public ZunOnValueChangedAttribute(string methodName, bool includeChildren = false) =>
        (Action, IncludeChildren) = (methodName, includeChildren);

    public ZunOnValueChangedAttribute(Action setAction, bool includeChildren = false) =>
        (SetAction, IncludeChildren) = (setAction, includeChildren);

    public string MethodName
    {
        get => Action;
        set => Action = value;
    }
}
