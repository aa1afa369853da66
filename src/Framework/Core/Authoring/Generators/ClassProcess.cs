namespace VudIruv;

/// <summary>A style of generated code: how a node becomes a field, a handler and the statements that join them.</summary>
public abstract class ClassProcess
{
    /// <summary>The generator's own object, from which child paths start.</summary>
    private protected abstract SceneObject? Root { get; }

    /// <summary>Drops a prefix such as "Btn-".</summary>
    public static string PerfectVariableName(string name) => name.Split('-', 2)[^1];

    public virtual string OnGenerateVariable(ClassNodeData node) => "";

    public virtual string OnGenerateMethod(ClassNodeData node) => "";

    public virtual string OnGenerateBinding(ClassNodeData node) => "";

    public string GenerateSimpleVariable(ClassNodeData node) => Field("public", node, node.variableName);

    public string GenerateSimpleMethod(ClassNodeData node) =>
        $"private void {node.bindMethodName}({node.WidgetEvent?.Parameter}) {{ }}";

    public string ToPrivateVariable(string name) =>
        name is "" or ['_', ..] ? name : $"_{char.ToLowerInvariant(name[0])}{name[1..]}";

    /// <summary>The concrete styles of one family, for an authoring tool to offer.</summary>
    internal static IEnumerable<Type> StylesOf<TFamily>() =>
        ClassGenerator.ProgramTypes.Where(type =>
            type is { IsAbstract: false, IsGenericType: false } && type.IsAssignableTo(typeof(TFamily)));

    private protected static string Listen(ClassNodeData node, string field) =>
        node.WidgetEvent is var (name, _) ? $"{field}.{name}.AddListener({node.bindMethodName});" : "";

    private protected string PrivateField(ClassNodeData node) => Field("private", node, ToPrivateVariable(node.variableName));

    private protected string LookUpAndListen(ClassNodeData node)
    {
        var field = ToPrivateVariable(node.variableName);
        var path = ZunTool.GetUIHierarchy(node.component?.SceneObject, Root).Replace("\\", "\\\\").Replace("\"", "\\\"");
        var lookUp = $"{field} = GetComponent<{node.component?.GetType().Name}>({(path == "" ? "" : $"\"{path}\"")})!;";
        return node is { IsCanAutoBinding: true, autoBinding: true } ? $"{lookUp}\n{Listen(node, field)}" : lookUp;
    }

    private static string Field(string access, ClassNodeData node, string name) =>
        $"{access} {node.component?.GetType().Name} {name} = null!;";
}
