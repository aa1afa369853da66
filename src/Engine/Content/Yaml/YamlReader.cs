/*
 * Builds a tree of nodes from one YAML document, pulling parser events in a single forward pass.
 * ReadDocument checks the frame around the root, and ReadNode calls itself through ReadList and
 * ReadMap for nested values. Parser failures leave as ContentException with the file and line. An
 * instance reads once, because its parser cannot go back.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Offcuts.Engine;

/// <summary>Turns the parser's events into <see cref="ContentNode"/>s.</summary>
internal sealed class YamlReader(string yaml, string file)
{
    private readonly Parser _parser = new(new StringReader(yaml));
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];

    public ContentNode ReadDocument()
    {
        try
        {
            _parser.Consume<StreamStart>();
            // A file with no document, such as an empty one, yields a blank scalar, which AsMap
            // accepts as an empty map.
            if (!_parser.TryConsume<DocumentStart>(out _))
                return new ScalarNode(new ContentLocation(file, 1), "");
            var root = ReadNode();
            _parser.Consume<DocumentEnd>();
            // A second document fails here, since another DocumentStart comes before the stream's
            // end.
            _parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException error)
        {
            throw new ContentException(At(error.Start), error.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner fails this way, without a position, on some unclosed brackets.
            throw new ContentException(At(_parser.Current?.End ?? Mark.Empty), "a bracket here or just below is not closed");
        }
    }

    private ContentNode ReadNode()
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            // An alias returns the very node that was anchored, so its errors point to where the
            // anchor stands.
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(At(alias.Start), $"no anchor '{alias.Value}' (a leading * needs quotes)");
        }

        var start = _parser.Consume<NodeEvent>();
        var where = At(start.Start);
        if (!start.Tag.IsEmpty)
            throw new ContentException(where, "text that starts with ! needs quotes");
        // Any style but plain counts as quoted, so "null" in quotes stays text.
        ContentNode node = start switch
        {
            Scalar scalar => new ScalarNode(where, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(where),
            _ => ReadMap(where),
        };
        // Stored only once the node is complete, so an alias inside its own anchor is not found.
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;
        return node;
    }

    private ListNode ReadList(ContentLocation where)
    {
        var items = new List<ContentNode>();
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return new ListNode(where, items);
    }

    private MapNode ReadMap(ContentLocation where)
    {
        var entries = new List<(ScalarNode, ContentNode)>();
        // The map wraps the list that the loop still fills, so its indexer finds the keys read so
        // far.
        var map = new MapNode(where, entries);
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode().AsScalar();
            if (map[key.Text] is not null)
                throw key.Error($"'{key}' is written twice");
            entries.Add((key, ReadNode()));
        }
        return map;
    }

    private ContentLocation At(Mark mark) => new(file, (int)mark.Line);
}
