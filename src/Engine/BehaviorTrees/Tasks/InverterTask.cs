namespace Offcuts.Engine;

/// <summary>A sequence whose success counts as failure, and its failure as success.</summary>
[ContentName("Inverter")]
public sealed class InverterTask : SequenceTask
{
    public override TaskState OnUpdate() => base.OnUpdate() switch
    {
        TaskState.Success => TaskState.Failure,
        TaskState.Failure => TaskState.Success,
        var unfinished => unfinished,
    };
}
