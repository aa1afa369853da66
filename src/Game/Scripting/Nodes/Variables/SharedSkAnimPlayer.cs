namespace QuarnNew.Nodes;

/// <summary>An animation player that tasks can share.</summary>
public sealed class SharedSkAnimPlayer : SharedVariable<SkAnimPlayer>
{
    public static implicit operator SharedSkAnimPlayer(SkAnimPlayer value) => new() { Value = value };
}
