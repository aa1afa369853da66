namespace VudIruv;

/// <summary>Where an authoring tool keeps its icons for tree nodes.</summary>
public static class TaskIconPath
{
    public const string Running_Icon = "Assets/VudIruv/Integration/Icons/Running.png";
    public const string Before_Icon = "Assets/VudIruv/Integration/Icons/Before.png";
}
