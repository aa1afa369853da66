namespace Offcuts.Engine;

/// <summary>A YAML mapping, in the order it was written.</summary>
public sealed class MapNode(ContentLocation where, IReadOnlyList<(ScalarNode Key, ContentNode Value)> entries)
    : ContentNode(where)
{
    public IReadOnlyList<(ScalarNode Key, ContentNode Value)> Entries { get; } = entries;

    public ContentNode? this[string key]
    {
        get
        {
            for (var i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].Key.Text == key)
                    return Entries[i].Value;
            }
            return null;
        }
    }

    public ContentNode Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Refuses any key but these, so that a misspelt one is not silently ignored.</summary>
    public MapNode Allow(params string[] keys)
    {
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.Text))
                throw key.Error($"unknown key '{key}'{Spelling.Hint(key.Text, keys)}");
        }
        return this;
    }

    /// <summary>This map with the other's entries in place of, or after, its own.</summary>
    internal MapNode With(MapNode other) =>
        new(other.Where, [.. Entries.Where(entry => other[entry.Key.Text] is null), .. other.Entries]);
}
