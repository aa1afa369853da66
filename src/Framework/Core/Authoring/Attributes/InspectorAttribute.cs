namespace VudIruv;

/// <summary>The base of notes that tell an authoring tool how to offer a member. None changes what the game does.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class InspectorAttribute : Attribute;
