using System.Reflection;

namespace VudIruv;

public static partial class GameUtils
{
    /// <summary>Finds types among the loaded assemblies.</summary>
    public static class TypeInfo
    {
        private static readonly Dictionary<Type, List<Type>> subTypesCache = [];

        private static IEnumerable<Type> AllTypes => AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes);

        public static List<Type> GetSubTypes<T>() => GetSubTypes(typeof(T));

        public static List<Type> GetSubTypes(Type parentType) => subTypesCache.TryGetValue(parentType, out var known)
            ? known
            : subTypesCache[parentType] = [.. AllTypes.Where(type => type.IsSubclassOf(parentType))];

        public static Type? GetType(string name) => AllTypes.FirstOrDefault(type => type.Name == name);

        public static List<T> GetAllEnum<T>() where T : struct, Enum => [.. Enum.GetValues<T>()];

        /// <summary>A deep copy through JSON, read back as <paramref name="t"/>.</summary>
        public static T? Copy<T>(T variable, Type t) where T : class => JsonUtil.FromJson(JsonUtil.ToJson(variable), t) as T;

        private static IEnumerable<Type> LoadableTypes(Assembly assembly)
        {
            try
            {
                return assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException partly)
            {
                return partly.Types.OfType<Type>();
            }
        }

        /// <summary>Reads and writes non-public instance fields by name.</summary>
        public static class TypeEx
        {
            public static object? GetFieldValue(Type type, object target, string field) => Hidden(type, field).GetValue(target);

            public static void SetFieldValue(Type type, object target, string field, object? value) =>
                Hidden(type, field).SetValue(target, value);

            private static FieldInfo Hidden(Type type, string field) =>
                type.GetField(field, BindingFlags.Instance | BindingFlags.NonPublic) ?? throw new MissingFieldException(type.Name, field);
        }
    }
}
