namespace Offcuts.Engine;

/// <summary>The name by which content knows a type, in place of the name of its class.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ContentNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
