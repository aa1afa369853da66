namespace Offcuts.Engine;

/// <summary>Succeeds after some scaled time.</summary>
[ContentName("Wait")]
public sealed class WaitTask : ActionTask
{
    private double _endsAt;

    [Authored]
    public float Seconds { get; set; }

    /// <summary>When greater than <see cref="Seconds"/>, each wait takes a random time between the two.</summary>
    [Authored]
    public float UpTo { get; set; }

    public override void OnStart() => _endsAt = Time.After(UpTo > Seconds ? Chance.Range(Seconds, UpTo) : Seconds);

    public override TaskState OnUpdate() => Time.Scaled >= _endsAt ? TaskState.Success : TaskState.Running;
}
