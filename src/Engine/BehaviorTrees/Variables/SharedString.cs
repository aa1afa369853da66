namespace Offcuts.Engine;

/// <summary>A text that tasks can share.</summary>
public sealed class SharedString : SharedVariable<string>
{
    public SharedString() => Value = "";

    public static implicit operator SharedString(string value) => new() { Value = value };
}
