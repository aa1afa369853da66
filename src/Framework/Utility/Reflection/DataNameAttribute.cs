namespace VudIruv;

/// <summary>A display name for tools.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DataNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
