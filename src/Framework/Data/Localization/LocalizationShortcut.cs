/*
 * Forwards lookups to the shared localization manager; target is never read, so it may be null and
 * only makes the call syntax possible.
 */
namespace VudIruv;

/// <summary>Lets any object look a text up: <c>this.GetLocalization("id")</c>.</summary>
public static class LocalizationShortcut
{
    public static string? GetLocalization(this object? target, string? id, params object?[]? args) =>
        Visitor.Localization.GetLocalization(id, args);

    public static string? GetSecondaryLocalization(this object? target, string? id, params object?[]? args) =>
        Visitor.Localization.GetSecondaryLocalization(id, args);
}
