using System.Text;

namespace Offcuts.Engine;

/// <summary>The parameters and repeat counters in force at some point of a file, and their substitution into values.</summary>
internal sealed class Scope(Scope? outer = null)
{
    private readonly Dictionary<string, ContentNode> _values = [];

    private IEnumerable<string> Names => _values.Keys.Concat(outer?.Names ?? []);

    /// <summary>Inside a template, the place in the outermost file that used it; null elsewhere.</summary>
    public string? UsedAt
    {
        get => field ?? outer?.UsedAt;
        init;
    }

    /// <summary>The location of a node of this scope's file, with the place that used the template.</summary>
    public ContentLocation Locate(ContentLocation where) => UsedAt is null || where.From is not null ? where : where with { From = UsedAt };

    public void Set(string name, ContentNode value) => _values[name] = value;

    public ContentNode Get(string name, ContentNode usedAt) =>
        Find(name) ?? throw usedAt.Error($"unknown parameter '${name}'{Spelling.Hint(name, Names)}");

    /// <summary>Replaces <c>$name</c> and <c>$(expression)</c> throughout a value, and marks it with its origin.</summary>
    public ContentNode Fill(ContentNode node, Origin? origin) => node switch
    {
        ListNode list => new ListNode(Locate(list.Where), [.. list.Items.Select(item => Fill(item, origin))]),
        MapNode map => new MapNode(
            Locate(map.Where), [.. map.Entries.Select(entry => (Fill(entry.Key, origin).AsScalar(), Fill(entry.Value, origin)))]),
        _ => FillText((ScalarNode)node, origin),
    };

    private ContentNode? Find(string name) => _values.GetValueOrDefault(name) ?? outer?.Find(name);

    private ContentNode FillText(ScalarNode node, Origin? origin)
    {
        var text = node.Text;
        if (!text.Contains('$'))
            return new ScalarNode(Locate(node.Where), text, node.IsQuoted) { Origin = node.Origin ?? origin };

        var filled = new StringBuilder();
        string? given = null;
        for (var at = 0; at < text.Length;)
        {
            if (text[at] != '$' || text.AsSpan(at).StartsWith("$$"))
            {
                filled.Append(text[at]);
                at += text[at] == '$' ? 2 : 1;
                continue;
            }

            var isFirst = at == 0;
            var value = Evaluate(node, ref at);
            given ??= GivenAt(value, node.Where);
            if (isFirst && at == text.Length)
                return Adopt(value, origin, given is null ? null : node.Where with { From = given });
            // A path that starts with a parameter is followed from where that parameter was written.
            if (isFirst)
                origin = value.AsScalar().Origin ?? origin;
            filled.Append(value.AsText());
        }
        return new ScalarNode(node.Where with { From = given ?? UsedAt }, filled.ToString(), isQuoted: true) { Origin = origin };
    }

    private ContentNode Evaluate(ScalarNode node, ref int at)
    {
        try
        {
            return Formula.Evaluate(node, ref at, this);
        }
        catch (ContentException error) when (UsedAt is not null && error.Where.From is null)
        {
            // The fault may lie in a value that was passed in, which the formula was reading.
            var passed = error.Where.File != node.Where.File ? node.Where with { From = error.Where.ToString() } : Locate(error.Where);
            throw new ContentException(passed, error.Problem);
        }
    }

    // A value that another file passed in is named where it was written, and the outermost such place wins.
    private static string? GivenAt(ContentNode value, ContentLocation usedIn) =>
        value.Where.From ?? (value.Where.File != usedIn.File ? value.Where.ToString() : null);

    /// <summary>A value put in place of a name. One that another file passed in is placed here and marked with where it was written.</summary>
    private ContentNode Adopt(ContentNode node, Origin? origin, ContentLocation? passed) => node switch
    {
        ListNode list => new ListNode(passed ?? Locate(list.Where), [.. list.Items.Select(item => Adopt(item, origin, passed))]),
        MapNode map => new MapNode(
            passed ?? Locate(map.Where), [.. map.Entries.Select(entry => (entry.Key, Adopt(entry.Value, origin, passed)))]),
        ScalarNode scalar => new ScalarNode(passed ?? Locate(scalar.Where), scalar.Text, scalar.IsQuoted) { Origin = scalar.Origin ?? origin },
        _ => node,
    };
}
