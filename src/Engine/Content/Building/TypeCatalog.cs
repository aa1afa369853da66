using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Offcuts.Engine;

/// <summary>Finds the types that content names, among those of the engine and of every assembly built on it.</summary>
/// <remarks>
/// The table is read from the assemblies' metadata, by name alone: a type is loaded only once content names it, so the
/// thousands that content never names cost neither the time nor the memory of loading them.
/// </remarks>
internal static class TypeCatalog
{
    private const string ContentName = nameof(ContentNameAttribute);

    private static readonly ILookup<string, Named> ByName = List();

    /// <summary>
    /// Makes the table on a thread of its own. Reading every assembly takes long enough to hold back the first frame, and a
    /// host can begin it while its window opens; whoever needs the table before then waits for the same work.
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
            .Where(type => $".{type.FullName}".EndsWith($".{name}", StringComparison.Ordinal) && type.Type.IsAssignableTo(kind))
            .ToList();
        return found.Count <= 1 ? found.FirstOrDefault()?.Type
            : found.Find(type => type.FullName == name.Text)?.Type
            ?? throw name.Error($"'{name}' could be {string.Join(" or ", found.Select(type => type.FullName))}");
    }

    public static Type Require(ScalarNode name, Type kind) => Find(name, kind) ?? throw name.Error(
        $"unknown {kind.Name} '{name}'" +
        Spelling.Hint(name.Text, ByName.Where(types => types.Any(type => type.Type.IsAssignableTo(kind))).Select(types => types.Key)));

    private static ILookup<string, Named> List()
    {
        var table = Assemblies().SelectMany(Read).ToLookup(type => type.Name);
        StartUp.Step("content types listed");
        return table;
    }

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

    /// <summary>The concrete, closed types of an assembly that the compiler did not make, each under its content name.</summary>
    private static List<Named> Read(Assembly assembly)
    {
        if (assembly.IsDynamic || assembly.Location is not { Length: > 0 } file)
            return [.. assembly.GetTypes().Where(IsNameable).Select(type => new Named(assembly, type))];

        using var image = new PEReader(File.OpenRead(file));
        var metadata = image.GetMetadataReader();
        List<Named> found = [];
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            if ((type.Attributes & TypeAttributes.Abstract) != 0 || type.GetGenericParameters().Count > 0
                || metadata.GetString(type.Name).StartsWith('<'))
            {
                continue;
            }

            var (reflectionName, dotted) = NamesOf(metadata, type);
            var name = ContentNameOf(metadata, type) ?? metadata.GetString(type.Name);
            found.Add(new Named(assembly, reflectionName, dotted[..^metadata.GetString(type.Name).Length] + name, name));
        }

        return found;
    }

    private static bool IsNameable(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false } && !type.Name.StartsWith('<');

    /// <summary>The full name as reflection writes it, with '+' before a nested type, and as content does, with '.'.</summary>
    private static (string Reflection, string Dotted) NamesOf(MetadataReader metadata, TypeDefinition type)
    {
        var name = metadata.GetString(type.Name);
        if (type.GetDeclaringType() is { IsNil: false } outer)
        {
            var (reflection, dotted) = NamesOf(metadata, metadata.GetTypeDefinition(outer));
            return ($"{reflection}+{name}", $"{dotted}.{name}");
        }

        var space = metadata.GetString(type.Namespace);
        return space.Length == 0 ? (name, name) : ($"{space}.{name}", $"{space}.{name}");
    }

    private static string? ContentNameOf(MetadataReader metadata, TypeDefinition type)
    {
        foreach (var handle in type.GetCustomAttributes())
        {
            var attribute = metadata.GetCustomAttribute(handle);
            if (AttributeName(metadata, attribute) != ContentName)
                continue;

            var value = metadata.GetBlobReader(attribute.Value);
            value.ReadUInt16(); // The prolog.
            return value.ReadSerializedString();
        }

        return null;
    }

    private static string? AttributeName(MetadataReader metadata, CustomAttribute attribute)
    {
        var owner = attribute.Constructor.Kind switch
        {
            HandleKind.MethodDefinition => (EntityHandle)metadata.GetMethodDefinition((MethodDefinitionHandle)attribute.Constructor).GetDeclaringType(),
            HandleKind.MemberReference => metadata.GetMemberReference((MemberReferenceHandle)attribute.Constructor).Parent,
            _ => default,
        };
        return owner.Kind switch
        {
            HandleKind.TypeDefinition => metadata.GetString(metadata.GetTypeDefinition((TypeDefinitionHandle)owner).Name),
            HandleKind.TypeReference => metadata.GetString(metadata.GetTypeReference((TypeReferenceHandle)owner).Name),
            _ => null,
        };
    }

    /// <summary>A type that content may name, loaded when it is first asked for.</summary>
    private sealed class Named
    {
        private readonly Assembly _assembly;
        private readonly string _reflectionName;
        private Type? _type;

        public Named(Assembly assembly, string reflectionName, string fullName, string name) =>
            (_assembly, _reflectionName, FullName, Name) = (assembly, reflectionName, fullName, name);

        public Named(Assembly assembly, Type type)
            : this(assembly, type.FullName!, type.FullName!.Replace('+', '.')[..^type.Name.Length] + NameOf(type), NameOf(type)) =>
            _type = type;

        /// <summary>The name that content writes, with the namespace and the outer types before it.</summary>
        public string FullName { get; }

        public string Name { get; }

        public Type Type => _type ??= _assembly.GetType(_reflectionName, throwOnError: true)!;

        private static string NameOf(Type type) => type.GetCustomAttribute<ContentNameAttribute>()?.Name ?? type.Name;
    }
}
