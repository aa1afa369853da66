namespace VudIruv;

/// <summary>The member holds a name from the skeleton in the member named by <see cref="dataField"/>.</summary>
public abstract class SkeletonPickerAttribute(string dataField, string startsWith, bool includeNone, bool fallbackToTextField)
    : InspectorAttribute
{
    public readonly string dataField = dataField;
    public readonly string startsWith = startsWith;
    public readonly bool includeNone = includeNone;
    public readonly bool fallbackToTextField = fallbackToTextField;
}

/// <summary>The member names an animation.</summary>
public sealed class SkeletonNameAttribute(
    string dataField = "", string startsWith = "", bool includeNone = true, bool fallbackToTextField = false)
    : SkeletonPickerAttribute(dataField, startsWith, includeNone, fallbackToTextField);

/// <summary>The member names a bone.</summary>
public sealed class SkeletonBoneNameAttribute(
    string dataField = "", string startsWith = "", bool includeNone = true, bool fallbackToTextField = false)
    : SkeletonPickerAttribute(dataField, startsWith, includeNone, fallbackToTextField);

/// <summary>The member names a keyed event. Unlike its siblings it takes the prefix first.</summary>
public sealed class SkeletonEventNameAttribute(
    string startsWith = "", string dataField = "", bool includeNone = true, bool fallbackToTextField = false,
    bool audioOnly = false)
    : SkeletonPickerAttribute(dataField, startsWith, includeNone, fallbackToTextField)
{
    public readonly bool audioOnly = audioOnly;
}

/// <summary>The member names a skin.</summary>
public sealed class SkeletonSkinNameAttribute(
    string dataField = "", string startsWith = "", bool includeNone = true, bool fallbackToTextField = false,
    bool defaultAsEmptyString = false)
    : SkeletonPickerAttribute(dataField, startsWith, includeNone, fallbackToTextField)
{
    public readonly bool defaultAsEmptyString = defaultAsEmptyString;
}
