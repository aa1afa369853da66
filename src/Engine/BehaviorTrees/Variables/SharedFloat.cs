namespace Offcuts.Engine;

/// <summary>A number that tasks can share.</summary>
public sealed class SharedFloat : SharedVariable<float>
{
    public static implicit operator SharedFloat(float value) => new() { Value = value };
}
