namespace Offcuts.Engine;

/// <summary>Lets content set a non-public field or a property, and copies carry it, as they do public fields.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a public field as run-time state, which content does not set and copies do not carry.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotAuthoredAttribute : Attribute;

/// <summary>A component or record that keeps a working form, such as a dictionary, beside its authored members.</summary>
public interface IAuthoredListener
{
    /// <summary>The authored members are about to be copied: bring them up to date.</summary>
    void BeforeAuthoredRead() { }

    /// <summary>Loading or copying has set every authored member, and no creation hook has run yet.</summary>
    void AfterAuthoredSet();
}
