namespace VudIruv;

/// <summary>The member holds the name of a tag.</summary>
public sealed class TagNameAttribute : InspectorAttribute;
