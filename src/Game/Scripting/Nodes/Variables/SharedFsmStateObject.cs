namespace QuarnNew.Nodes;

/// <summary>A state that tasks can share.</summary>
public sealed class SharedFsmStateObject : SharedVariable<FsmStateObject>
{
    public static implicit operator SharedFsmStateObject(FsmStateObject value) => new() { Value = value };
}
