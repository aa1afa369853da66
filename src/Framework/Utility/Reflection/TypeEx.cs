/*
 * Reads, writes and calls members that are named by a string. The getters and TriggerMethod use
 * reflection directly, while GetSubTypes and SetFieldValue forward to GameUtils.TypeInfo. A
 * missing property or field throws in the getters, but a missing method is only logged.
 */
using System.Reflection;

namespace VudIruv;

/// <summary>Reaches members by name.</summary>
public static class TypeEx
{
    /// <summary>
    /// Static members are left out, and private ones declared in a base class are not found either.
    /// </summary>
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static object GetSubTypes(Type type) => GameUtils.TypeInfo.GetSubTypes(type);

    public static object? GetPropertyValue(Type type, object target, string property) =>
        (type.GetProperty(property, AnyInstance) ?? throw new MissingMemberException(type.Name, property)).GetValue(target);

    public static object? GetFieldValue(Type type, object target, string field) =>
        (type.GetField(field, AnyInstance) ?? throw new MissingFieldException(type.Name, field)).GetValue(target);

    /// <summary>Finds non-public fields only.</summary>
    public static void SetFieldValue(Type type, object target, string field, object? value) =>
        GameUtils.TypeInfo.TypeEx.SetFieldValue(type, target, field, value);

    /// <summary>Calls the public method whose parameter types are those of the arguments.</summary>
    public static void TriggerMethod(Type type, object? target, string methodName, params object[] parameter)
    {
        // A null argument has no type to match by, so it throws here.
        var types = Type.GetTypeArray(parameter);
        if (type.GetMethod(methodName, types) is { } method)
            method.Invoke(target, parameter);
        else
            Log.Error($"未找到函数：{methodName}({string.Join(',', types.Select(each => each.Name))})");
    }
}
