namespace Offcuts.Engine;

/// <summary>Runs its tasks side by side and ends with the result of the first to finish.</summary>
[ContentName("Race")]
public sealed class RaceTask : ParallelTask
{
    private protected override bool EndsWithFirst => true;
}
