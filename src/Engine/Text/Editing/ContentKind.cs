namespace Offcuts.Engine;

/// <summary>What an input field accepts, and whether it hides it.</summary>
public enum ContentKind
{
    Standard,
    Integer,
    Decimal,

    /// <summary>English letters and digits.</summary>
    Alphanumeric,

    /// <summary>Anything, shown masked.</summary>
    Password,
}
