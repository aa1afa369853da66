namespace VudIruv;

/// <summary>The member holds the id of an audio entry.</summary>
public sealed class AudioIdAttribute : InspectorAttribute;
