using System.Text;

namespace Offcuts.Engine;

/// <summary>The parameters and repeat counters in force at some point of a file, and their substitution into values.</summary>
internal sealed class Scope(Scope? outer = null)
{
    private readonly Dictionary<string, ContentNode> _values = [];

    private IEnumerable<string> Names => _values.Keys.Concat(outer?.Names ?? []);

    public void Set(string name, ContentNode value) => _values[name] = value;

    public ContentNode Get(string name, ContentNode usedAt) =>
        Find(name) ?? throw usedAt.Error($"unknown parameter '${name}'{Spelling.Hint(name, Names)}");

    /// <summary>Replaces <c>$name</c> and <c>$(expression)</c> throughout a value, and marks it with its origin.</summary>
    public ContentNode Fill(ContentNode node, Origin? origin) => node switch
    {
        ListNode list => new ListNode(list.Where, [.. list.Items.Select(item => Fill(item, origin))]),
        MapNode map => new MapNode(
            map.Where, [.. map.Entries.Select(entry => (Fill(entry.Key, origin).AsScalar(), Fill(entry.Value, origin)))]),
        _ => FillText((ScalarNode)node, origin),
    };

    private ContentNode? Find(string name) => _values.GetValueOrDefault(name) ?? outer?.Find(name);

    private ContentNode FillText(ScalarNode node, Origin? origin)
    {
        var text = node.Text;
        if (!text.Contains('$'))
            return new ScalarNode(node.Where, text, node.IsQuoted) { Origin = node.Origin ?? origin };

        var filled = new StringBuilder();
        for (var at = 0; at < text.Length;)
        {
            if (text[at] != '$' || text.AsSpan(at).StartsWith("$$"))
            {
                filled.Append(text[at]);
                at += text[at] == '$' ? 2 : 1;
                continue;
            }

            var isFirst = at == 0;
            var value = Formula.Evaluate(node, ref at, this);
            if (isFirst && at == text.Length)
                return Adopt(value, origin);
            // A path that starts with a parameter is followed from where that parameter was written.
            if (isFirst)
                origin = value.AsScalar().Origin ?? origin;
            filled.Append(value.AsText());
        }
        return new ScalarNode(node.Where, filled.ToString(), isQuoted: true) { Origin = origin };
    }

    private static ContentNode Adopt(ContentNode node, Origin? origin) => node switch
    {
        ListNode list => new ListNode(list.Where, [.. list.Items.Select(item => Adopt(item, origin))]),
        MapNode map => new MapNode(map.Where, [.. map.Entries.Select(entry => (entry.Key, Adopt(entry.Value, origin)))]),
        ScalarNode { Origin: null } scalar => new ScalarNode(scalar.Where, scalar.Text, scalar.IsQuoted) { Origin = origin },
        _ => node,
    };
}
