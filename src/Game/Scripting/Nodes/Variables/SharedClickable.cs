namespace QuarnNew.Nodes;

/// <summary>A tap target that tasks can share.</summary>
public sealed class SharedClickable : SharedVariable<Clickable>
{
    public static implicit operator SharedClickable(Clickable value) => new() { Value = value };
}
