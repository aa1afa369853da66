using System.Collections.Concurrent;
using System.Reflection;

namespace Offcuts.Engine;

/// <summary>Finds and calls the instance methods that messages and bound callbacks name, private ones included.</summary>
internal static class MethodLookup
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Known = new();

    /// <summary>The methods, or the property setter, of that name that take at most one argument; most derived first.</summary>
    public static MethodInfo[] Overloads(Type type, string name) => Known.GetOrAdd((type, name), static key =>
    [
        .. key.Item1.GetMethods(Own).Where(method => (method.Name == key.Item2 || method.Name == "set_" + key.Item2)
            && !method.IsGenericMethod && method.GetParameters().Count(parameter => !parameter.IsOptional) <= 1),
        .. key.Item1.BaseType is { } baseType ? Overloads(baseType, key.Item2) : [],
    ]);

    /// <summary>Calls the overload that takes the argument, else one that needs none. False when there is neither.</summary>
    public static bool TryCall(object target, string name, object? argument)
    {
        var overloads = Overloads(target.GetType(), name);
        if (overloads.Length == 0)
            return false;

        var taker = overloads.Where(method => method.GetParameters() is [var first, ..] && first.ParameterType.IsInstanceOfType(argument))
            .MinBy(method => method.GetParameters()[0].ParameterType == argument!.GetType() ? 0 : 1);
        var chosen = taker ?? overloads.FirstOrDefault(method => method.GetParameters().All(parameter => parameter.IsOptional));
        if (chosen is null)
            return false;

        var arguments = Array.ConvertAll(chosen.GetParameters(), _ => (object?)Type.Missing);
        if (taker is not null)
            arguments[0] = argument;

        try
        {
            chosen.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }

        return true;
    }
}
