namespace Offcuts.Engine;

/// <summary>Succeeds by chance. Not a condition, because a watching branch would throw the dice at every tick.</summary>
[ContentName("Chance")]
public sealed class ChanceTask : ActionTask
{
    [Authored]
    public float Probability { get; set; } = 0.5f;

    public override TaskState OnUpdate() => Chance.Value < Probability ? TaskState.Success : TaskState.Failure;
}
