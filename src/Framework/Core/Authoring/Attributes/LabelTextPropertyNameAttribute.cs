namespace VudIruv;

/// <summary>The label under which an authoring tool shows the member.</summary>
public sealed class LabelTextPropertyNameAttribute(string text, bool nicifyText = false) : InspectorAttribute
{
    public readonly string text = text;
    public readonly bool nicifyText = nicifyText;
}
