namespace QuarnNew.Nodes;

/// <summary>A close-up that tasks can share.</summary>
public sealed class SharedMiniGameRoot : SharedVariable<MiniGameRoot>
{
    public static implicit operator SharedMiniGameRoot(MiniGameRoot value) => new() { Value = value };
}
