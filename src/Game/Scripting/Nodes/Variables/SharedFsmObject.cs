namespace QuarnNew.Nodes;

/// <summary>A state machine that tasks can share.</summary>
public sealed class SharedFsmObject : SharedVariable<FsmObject>
{
    public static implicit operator SharedFsmObject(FsmObject value) => new() { Value = value };
}
