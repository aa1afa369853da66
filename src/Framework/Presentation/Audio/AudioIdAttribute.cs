namespace VudIruv;

/// <summary>The member holds the id of an audio entry.</summary>
public sealed class AudioIdAttribute : InspectorAttribute
{
    /// <summary>The code plays it without asking whether it is set, so content must fill it in.</summary>
    public bool Required { get; init; }
}
