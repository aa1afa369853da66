namespace Offcuts.Engine;

/// <summary>A transform that tasks can share.</summary>
public sealed class SharedTransform : SharedVariable<Transform>
{
    public static implicit operator SharedTransform(Transform value) => new() { Value = value };
}
