namespace Offcuts.Engine;

/// <summary>A flag that tasks can share.</summary>
public sealed class SharedBool : SharedVariable<bool>
{
    public static implicit operator SharedBool(bool value) => new() { Value = value };
}
