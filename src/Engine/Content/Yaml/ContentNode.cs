namespace Offcuts.Engine;

/// <summary>A value in a YAML file that remembers where it was written. Nodes never change once read.</summary>
public abstract class ContentNode(ContentLocation where)
{
    public ContentLocation Where { get; } = where;

    /// <summary>True for <c>~</c> and <c>null</c>.</summary>
    public bool IsNull => this is ScalarNode { IsQuoted: false, Text: "~" or "null" };

    /// <summary>True after a key that is followed by nothing, or only by a comment.</summary>
    public bool IsBlank => this is ScalarNode { IsQuoted: false, Text: "" };

    public static ContentNode Read(string file) => Parse(File.ReadAllText(file), file);

    public static ContentNode Parse(string yaml, string file) => new YamlReader(yaml, file).ReadDocument();

    public ContentException Error(string problem) => new(Where, problem);

    public MapNode AsMap() => this as MapNode ?? (IsBlank ? new MapNode(Where, []) : throw Expected("keys and values"));

    public IReadOnlyList<ContentNode> AsList() => (this as ListNode)?.Items ?? throw Expected("a list");

    /// <summary>The items of a list; a lone value counts as a list of one.</summary>
    public IReadOnlyList<ContentNode> AsOneOrMany() => (this as ListNode)?.Items ?? [this];

    public ScalarNode AsScalar() => this is ScalarNode scalar && !IsBlank ? scalar : throw Expected("a value");

    public string AsText() => AsScalar().Text;

    public double AsNumber() => this is ScalarNode { Number: { } number } ? number : throw Expected("a number");

    public float AsFloat() => (float)AsNumber();

    public int AsInt() =>
        this is ScalarNode { Number: >= int.MinValue and <= int.MaxValue and { } number } && double.IsInteger(number)
            ? (int)number
            : throw Expected("a whole number");

    public bool AsBool() => (this as ScalarNode)?.Text switch
    {
        "true" => true,
        "false" => false,
        _ => throw Expected("true or false"),
    };

    public float[] AsFloats(int least, int most) =>
        this is ListNode list && list.Items.Count >= least && list.Items.Count <= most
            ? [.. list.Items.Select(item => item.AsFloat())]
            : throw Expected(least == most ? $"a list of {least} numbers" : $"a list of {least} to {most} numbers");

    public Vector2 AsVector2() => new(AsFloats(2, 2));

    /// <summary>Reads <c>[x, y, z]</c>, or <c>[x, y]</c> with the given z.</summary>
    public Vector3 AsVector3(float z = 0)
    {
        var parts = AsFloats(2, 3);
        return new Vector3(parts[0], parts[1], parts.Length > 2 ? parts[2] : z);
    }

    public ContentException Expected(string what) => Error(this switch
    {
        _ when IsBlank => $"expected {what} but found nothing (text that starts with # needs quotes)",
        ScalarNode scalar => $"expected {what} but found '{scalar.Text}'",
        ListNode list => $"expected {what} but found a list of {list.Items.Count}",
        _ => $"expected {what} but found keys and values",
    });
}
