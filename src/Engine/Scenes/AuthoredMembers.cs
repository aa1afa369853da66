/*
 * Finds by reflection the members that content may set, and keeps the list for each type. Of
 * answers from the cache or runs Discover, which calls Of again for the base type, so a whole
 * chain of bases is filled in at once.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Offcuts.Engine;

/// <summary>A field or property that content sets and copies carry.</summary>
public sealed record AuthoredMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    public string Name => Info.Name;
}

/// <summary>Lists a type's public fields and <see cref="AuthoredAttribute"/> members, those of its bases first.</summary>
public static class AuthoredMembers
{
    /// <summary>
    /// DeclaredOnly matters: the recursion in Discover already brings the inherited members, which
    /// would otherwise be listed twice.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Known = new();

    public static IReadOnlyList<AuthoredMember> Of(Type type) => Known.GetOrAdd(type, Discover);

    private static AuthoredMember[] Discover(Type type) =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetFields(Own).Where(IsAuthored)
            .Select(field => new AuthoredMember(field, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(Own).Where(property => property.IsDefined(typeof(AuthoredAttribute), inherit: false))
            .Select(property => new AuthoredMember(property, property.PropertyType, property.GetValue, property.SetValue)),
    ];

    /// <summary>
    /// The attribute wins over every exclusion below it, so even a private or read-only field
    /// counts once marked. Without it, a field must be public, writable, not marked as run-time
    /// state and not a delegate.
    /// </summary>
    private static bool IsAuthored(FieldInfo field) =>
        field.IsDefined(typeof(AuthoredAttribute))
        || (field is { IsPublic: true, IsInitOnly: false }
            && !field.IsDefined(typeof(NotAuthoredAttribute))
            && !field.FieldType.IsAssignableTo(typeof(Delegate)));
}
