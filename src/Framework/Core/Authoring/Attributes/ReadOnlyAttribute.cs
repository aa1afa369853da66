namespace VudIruv;

/// <summary>The member is shown but not edited.</summary>
public sealed class ReadOnlyAttribute : InspectorAttribute;
