using System.Reflection;

namespace VudIruv;

/// <summary>An authoring tool that writes the source of a class from components picked on the template it sits on.</summary>
public abstract class ClassGenerator : Component
{
    public string className = "";

    [NotAuthored] public List<string> variables = [];
    [NotAuthored] public List<string> methods = [];
    [NotAuthored] public List<string> bindings = [];

    /// <summary>The types of the framework and of every loaded assembly that builds on it.</summary>
    internal static IEnumerable<Type> ProgramTypes => AppDomain.CurrentDomain.GetAssemblies()
        .Where(each => each == Framework || each.GetReferencedAssemblies().Any(name => name.FullName == Framework.FullName))
        .SelectMany(each => each.GetTypes());

    private static Assembly Framework => typeof(ClassGenerator).Assembly;

    private protected abstract IEnumerable<ClassNodeData> Nodes { get; }

    /// <summary>Fills the three lists from the nodes, and then has the class written.</summary>
    public void CreateClass()
    {
        OnCreateStart();
        var picked = Nodes.Where(node => node.component is not null).ToList();
        foreach (var node in picked.Where(node => node.autoBinding)) node.OnBindingStateChanged();
        variables = [.. picked.Select(OnGenerateVariable).Where(text => text != "")];
        methods = [.. picked.Where(node => node.bindMethodName != "").Select(OnGenerateMethod).Where(text => text != "")];
        bindings = [.. picked.Select(OnGenerateBinding).Where(text => text != "")];
        OnCreateClass();
        OnCreateEnd();
    }

    protected virtual void OnCreateStart() { }

    protected virtual void OnCreateClass() { }

    protected virtual void OnCreateEnd() { }

    protected virtual string OnGenerateVariable(ClassNodeData node) => "";

    protected virtual string OnGenerateMethod(ClassNodeData node) => "";

    protected virtual string OnGenerateBinding(ClassNodeData node) => "";

    /// <summary>Fills a template, which is a file or else one of those built in, and writes it as the class's source.</summary>
    private protected void WriteClass(string folderPath, string templatePath)
    {
        if (ReadTemplate(templatePath) is not { } template)
        {
            Log.Error($"There is no class template {templatePath}.");
            return;
        }

        GeneratedSource.Write(folderPath, className, template
            .Replace("{className}", className)
            .Replace("{variables}", Indented(variables, 4))
            .Replace("{bindings}", Indented(bindings, 8))
            .Replace("{methods}", Indented(methods, 4)));
    }

    private static string? ReadTemplate(string path)
    {
        if (File.Exists(path)) return File.ReadAllText(path);
        using var builtIn = path == "" ? null : Framework.GetManifestResourceStream(path);
        return builtIn is null ? null : new StreamReader(builtIn).ReadToEnd();
    }

    private static string Indented(List<string> texts, int depth) =>
        string.Join('\n', texts.SelectMany(text => text.Split('\n')).Select(line => new string(' ', depth) + line));
}
