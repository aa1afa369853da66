namespace VudIruv;

/// <summary>The member holds a row key of the given table class.</summary>
public sealed class ConfigAttribute(Type classType, string dataField = "") : InspectorAttribute
{
    public readonly Type classType = classType;
    public readonly string dataField = dataField;
}
