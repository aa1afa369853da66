namespace Offcuts.Engine;

/// <summary>An event keyed at a moment of an animation.</summary>
public sealed record Cue(CueDefinition Definition, float Time, int Int = 0, float Float = 0, string Text = "")
{
    public string Name => Definition.Name;
}

/// <summary>What all cues of one name share: the sound that goes with them, if any.</summary>
public sealed record CueDefinition(string Name, string Sound = "", float Volume = 1, float Balance = 0);
