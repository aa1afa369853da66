namespace Offcuts.Engine;

/// <summary>
/// The states of a <c>.states.yaml</c> file: animations whose keys aim at an animator's object and its descendants.
/// </summary>
public sealed class KeyframeStates : Asset
{
    private KeyframeStates() { }

    public IReadOnlyList<KeyframeState> States { get; private set; } = [];

    /// <summary>The paths of the keyed objects, each with where it is first named; "" is the animator's own.</summary>
    internal OrderedDictionary<string, ContentLocation> Targets { get; } = [];

    /// <summary>The keyed sprites. Number 0 stands for the object's own.</summary>
    internal List<Sprite?> Pieces { get; } = [null];

    internal static KeyframeStates Read(ResourceFile file)
    {
        var asset = new KeyframeStates();
        var reader = new AnimationReader(asset.AddTarget, (_, piece) => asset.AddPiece(piece));
        var states = new List<KeyframeState>();
        foreach (var (name, node) in ContentNode.Read(file.FullPath).AsMap().Entries)
        {
            var map = node.AsMap();
            var hash = map["hash"]?.AsInt() ?? states.Count;
            if (states.Exists(state => state.Hash == hash))
                throw name.Error($"another state already has the hash {hash}");
            states.Add(new KeyframeState(hash, reader.Read(name.Text, map, "hash", "loop"), map["loop"]?.AsBool() ?? false));
        }

        asset.States = states;
        return asset;
    }

    private int AddTarget(string path, ContentNode node)
    {
        Targets.TryAdd(path, node.Where, out var index);
        return index;
    }

    private int AddPiece(ScalarNode path)
    {
        Pieces.Add(path.Text == "none"
            ? null
            : Resources.Load<Sprite>(path.Text) ?? throw path.Error($"there is no picture '{path}'"));
        return Pieces.Count - 1;
    }
}

/// <summary>One state of an animator. Its hash is its place in the file, from 0, unless the file gives another.</summary>
public sealed record KeyframeState(int Hash, Animation Animation, bool Loop);
