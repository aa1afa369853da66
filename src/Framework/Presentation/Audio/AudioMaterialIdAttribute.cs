namespace VudIruv;

/// <summary>The member holds the id of an audio material.</summary>
public sealed class AudioMaterialIdAttribute : InspectorAttribute;
