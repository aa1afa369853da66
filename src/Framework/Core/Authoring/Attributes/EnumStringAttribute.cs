namespace VudIruv;

/// <summary>The member holds the name of a value of the given enumeration.</summary>
public sealed class EnumStringAttribute(Type enumType, bool includeEmpty = false, params string[] excludes) : InspectorAttribute
{
    public readonly Type enumType = enumType;
    public readonly bool includeEmpty = includeEmpty;
    public readonly List<string>? excludeList = excludes.Length > 0 ? [.. excludes] : null;

    public bool IsExclude(string value) => excludeList?.Contains(value) ?? false;
}
