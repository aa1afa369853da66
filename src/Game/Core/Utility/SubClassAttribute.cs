namespace QuarnNew;

/// <summary>The member names a subclass of <see cref="targetType"/>.</summary>
public sealed class SubClassAttribute(Type targetType, bool allowAbstract = false) : InspectorAttribute
{
    public readonly Type targetType = targetType;
    public readonly bool allowAbstract = allowAbstract;
}
