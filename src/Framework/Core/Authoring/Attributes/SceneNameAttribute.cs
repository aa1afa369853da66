namespace VudIruv;

/// <summary>The member holds the name of a scene.</summary>
public sealed class SceneNameAttribute : InspectorAttribute;
