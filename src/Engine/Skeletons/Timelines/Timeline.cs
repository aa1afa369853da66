namespace Offcuts.Engine;

/// <summary>The keys of one number of a pose, in order of time.</summary>
/// <param name="Index">Where in the pose the number is.</param>
/// <param name="Keys">At least one.</param>
internal sealed record Timeline(int Index, Timeline.Key[] Keys)
{
    /// <summary>A value at a time, and how the way to it from the key before is paced.</summary>
    public readonly record struct Key(float Time, float Value, Ease Ease);

    public float Sample(float time)
    {
        // Before its first key a number comes from its rest value, so that an author need not key the start.
        var before = new Key(0, Channels.Rest(Index), Ease.Linear);
        foreach (var key in Keys)
        {
            if (time < key.Time)
                return float.Lerp(before.Value, key.Value, key.Ease.Apply((time - before.Time) / (key.Time - before.Time)));

            before = key;
        }

        return before.Value;
    }
}
