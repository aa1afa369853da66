namespace Offcuts.Engine;

/// <summary>A whole number that tasks can share.</summary>
public sealed class SharedInt : SharedVariable<int>
{
    public static implicit operator SharedInt(int value) => new() { Value = value };
}
