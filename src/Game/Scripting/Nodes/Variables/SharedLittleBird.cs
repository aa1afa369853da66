namespace QuarnNew.Nodes;

/// <summary>A bird that tasks can share.</summary>
public sealed class SharedLittleBird : SharedVariable<LittleBird>
{
    public static implicit operator SharedLittleBird(LittleBird value) => new() { Value = value };
}
