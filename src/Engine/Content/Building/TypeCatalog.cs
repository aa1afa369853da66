using System.Reflection;
using System.Runtime.CompilerServices;

namespace Offcuts.Engine;

/// <summary>Finds the types that content names, among those of the engine and of every assembly built on it.</summary>
internal static class TypeCatalog
{
    private static readonly ILookup<string, Type> ByName = List();

    /// <summary>
    /// Makes the table on a thread of its own. Reading every type of every assembly takes long enough to hold back the first
    /// frame, and a host can begin it while its window opens; whoever needs the table before then waits for the same work.
    /// </summary>
    public static void ListInBackground() => new Thread(static () => RuntimeHelpers.RunClassConstructor(typeof(TypeCatalog).TypeHandle))
    {
        IsBackground = true,
        Name = "Content types",
    }.Start();

    /// <summary>The type of that name and kind. Where several share a name, enough of the full name must be written.</summary>
    public static Type? Find(ScalarNode name, Type kind)
    {
        var found = ByName[name.Text.Split('.')[^1]]
            .Where(type => type.IsAssignableTo(kind) && $".{FullNameOf(type)}".EndsWith($".{name}", StringComparison.Ordinal))
            .ToList();
        return found.Count <= 1 ? found.FirstOrDefault()
            : found.Find(type => FullNameOf(type) == name.Text)
            ?? throw name.Error($"'{name}' could be {string.Join(" or ", found.Select(FullNameOf))}");
    }

    public static Type Require(ScalarNode name, Type kind) => Find(name, kind) ?? throw name.Error(
        $"unknown {kind.Name} '{name}'" +
        Spelling.Hint(name.Text, ByName.Where(types => types.Any(kind.IsAssignableFrom)).Select(types => types.Key)));

    private static ILookup<string, Type> List()
    {
        var table = Assemblies().SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && !type.Name.StartsWith('<'))
            .ToLookup(NameOf);
        StartUp.Step("content types listed");
        return table;
    }

    private static string NameOf(Type type) => type.GetCustomAttribute<ContentNameAttribute>()?.Name ?? type.Name;

    private static string FullNameOf(Type type) => type.FullName!.Replace('+', '.')[..^type.Name.Length] + NameOf(type);

    private static IEnumerable<Assembly> Assemblies()
    {
        var engine = typeof(TypeCatalog).Assembly;

        // An assembly whose types only content names is not loaded until someone asks for it.
        var shipped = Directory.EnumerateFiles(AppContext.BaseDirectory, "Offcuts.*.dll")
            .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file))).ToList();
        return shipped.Concat(AppDomain.CurrentDomain.GetAssemblies())
            .Where(assembly => assembly.GetReferencedAssemblies().Any(used => used.Name == engine.GetName().Name))
            .Append(engine).Distinct();
    }
}
