namespace VudIruv;

/// <summary>The member holds the name of a sorting layer.</summary>
public sealed class SortingLayerAttribute : InspectorAttribute;
