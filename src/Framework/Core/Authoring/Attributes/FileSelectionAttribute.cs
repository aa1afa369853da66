namespace VudIruv;

/// <summary>The member names a file of the given folder.</summary>
public sealed class FileSelectionAttribute(string folderPath, bool recursive = false, params string[] filterExtension)
    : InspectorAttribute
{
    public readonly string folderPath = folderPath;
    public readonly bool recursive = recursive;
    public readonly string[] filterExtension = filterExtension;
}
