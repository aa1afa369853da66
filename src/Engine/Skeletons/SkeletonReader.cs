/*
 * Turns the file into a finished asset, in an order that matters. The constructor opens the page
 * and lists its layers, because bones take their joints, pieces and depths from them. Bones are
 * read next, then the animations that aim at them; both number pieces as they first name them.
 * Skins come last, as each copies the whole list of pieces and must match it number for number.
 * Mistakes are thrown as errors that carry their place in the file.
 */
namespace Offcuts.Engine;

/// <summary>Reads a <c>.skeleton.yaml</c> file; docs/animation.md shows the format.</summary>
internal sealed class SkeletonReader
{
    private const string None = "none";

    private readonly MapNode _file;
    private readonly string? _art;
    private readonly SvgFile? _page;
    private readonly List<string> _layers = [];
    private readonly List<Bone> _bones = [];
    /// <summary>
    /// Runs parallel to the bones: for each, the place of its layer on the page, which decides the
    /// draw order.
    /// </summary>
    private readonly List<int> _depths = [];

    // A piece's number is its place here. Number 0 is never looked up: in a pose it stands for the bone's own piece.
    private readonly OrderedDictionary<string, Skin.Piece> _pieces = new() { [""] = default, [None] = default };

    /// <summary>
    /// Without "art" there are no layers: pieces are then looked up as pictures by path.
    /// </summary>
    private SkeletonReader(MapNode file)
    {
        _file = file.Allow("art", "origin", "bones", "skins", "events", "mix", "mixes", "animations");
        if (file["art"] is not { } art)
            return;

        _art = art.AsText();
        _page = OpenPage(art);
        _layers.AddRange(_page.Layers.Select(layer => layer.Id));
    }

    public static SkeletonAsset Read(ResourceFile file) => new SkeletonReader(ContentNode.Read(file.FullPath).AsMap()).Read();

    private static SvgFile OpenPage(ContentNode path) =>
        SvgFile.Open(Resources.FindFile(path.AsText() + ".svg") ?? throw path.Error($"there is no picture '{path.AsText()}'"));

    private SkeletonAsset Read()
    {
        var pagePivot = _page is null ? default : new Vector2(_page.Whole.Pivot.X, _page.Whole.Pivot.Y);
        // The root goes in first, so it is number 0 and has a number before any bone names it as
        // parent.
        AddBone(new Bone("root", -1, FromPage(_file["origin"]?.AsVector2() ?? pagePivot)) { Setup = NeutralSetup() }, 0);
        foreach (var (name, bone) in Entries("bones"))
            ReadBone(name, bone, 0);

        var reader = new AnimationReader(FindBone, (_, piece) => FindPiece(piece));
        reader.Cues.AddRange(Entries("events").Select(entry => ReadCue(entry.Key.Text, entry.Value.AsMap())));
        // Read into an array before the asset is made, because keys may still add pieces, and the
        // skins below copy the list.
        Animation[] animations = [.. Entries("animations").Select(entry => reader.Read(entry.Key.Text, entry.Value.AsMap()))];
        return new SkeletonAsset
        {
            Bones = _bones,
            DrawOrder = [.. Enumerable.Range(0, _bones.Count).OrderBy(bone => _depths[bone])],
            Skins =
            [
                new Skin("default", [.. _pieces.Values]),
                .. Entries("skins").Select(entry => ReadSkin(entry.Key, entry.Value)),
            ],
            Animations = animations,
            Cues = reader.Cues,
            DefaultMix = _file["mix"]?.AsFloat() ?? 0,
            Mixes = [.. Entries("mixes").Select(entry => ReadMix(entry.Key, entry.Value, animations))],
        };
    }

    private IReadOnlyList<(ScalarNode Key, ContentNode Value)> Entries(string key) => _file[key]?.AsMap().Entries ?? [];

    /// <summary>
    /// Moves the zero point to the page's centre and turns y upwards: with the centre at (100, 80),
    /// (130, 20) becomes (30, 60). Without a page only y is turned.
    /// </summary>
    private Vector2 FromPage(Vector2 point) => new(point.X - (_page?.PageCentre.X ?? 0), (_page?.PageCentre.Y ?? 0) - point.Y);

    /// <summary>
    /// Makes a new array on each call, since every bone writes its own values into it.
    /// </summary>
    private static float[] NeutralSetup() => [.. Enumerable.Range(0, Channels.Count).Select(Channels.Rest)];

    private void AddBone(Bone bone, int depth)
    {
        _bones.Add(bone);
        // A bone without a layer is drawn in front of all that have one.
        _depths.Add(depth < 0 ? int.MaxValue : depth);
    }

    private void ReadBone(ScalarNode name, ContentNode node, int parent)
    {
        if (_bones.Exists(bone => bone.Name == name.Text))
            throw name.Error($"there is already a bone '{name}'");
        // A key that is no known channel is taken for a child bone, so a misspelt property with a
        // plain value ends up here.
        if (node is ScalarNode { IsBlank: false })
            throw name.Error(
                $"unknown property '{name}'{Spelling.Hint(name.Text, AnimationReader.PropertyNames.Append("pivot"))}");

        var map = node.AsMap();
        // Such a bone starts empty. One with neither a pivot nor a layer of its name still looks
        // for a picture called that, and fails if there is none.
        var isBare = _page is null || map["pivot"] is not null && !_layers.Contains(name.Text);
        var piece = map["piece"]?.AsScalar() ?? (isBare ? new ScalarNode(name.Where, None) : name);
        var setup = NeutralSetup();
        setup[(int)Channel.Piece] = FindPiece(piece);

        // A bone that starts empty, or with a stranger's picture, still takes its place from the layer of its own name.
        var depth = _layers.IndexOf(_layers.Contains(piece.Text) ? piece.Text : name.Text);
        // With no layer to go by, the joint falls on the parent's.
        var painted = depth < 0 ? _bones[parent].Pivot : FromPage(new(_page!.Layers[depth].Pivot.X, _page.Layers[depth].Pivot.Y));
        var index = _bones.Count;
        var pivot = map["pivot"] is { } at ? FromPage(at.AsVector2()) : painted;
        // Added before its children are read, so that parents come first; the setup array is still
        // filled in below.
        AddBone(new Bone(name.Text, parent, pivot) { Setup = setup }, depth);

        foreach (var (key, value) in map.Entries.Where(entry => entry.Key.Text is not ("piece" or "pivot")))
        {
            var channels = AnimationReader.ChannelsOf(key.Text);
            // The child hangs on the number this bone was given above.
            if (channels is null)
                ReadBone(key, value, index);
            foreach (var channel in channels ?? [])
                setup[(int)channel] = AnimationReader.ReadValue(value.AsScalar(), channel);
        }
    }

    private int FindBone(string name, ContentNode where) =>
        _bones.FindIndex(bone => bone.Name == (name == "" ? "root" : name)) is >= 0 and var index
            ? index
            : throw where.Error($"there is no bone '{name}'{Spelling.Hint(name, _bones.Select(bone => bone.Name))}");

    /// <summary>
    /// Gives a piece its number, loading it the first time it is named. "none" is already number 1,
    /// so a key can hide a piece, which 0 could not; the first real piece gets 2.
    /// </summary>
    private int FindPiece(ScalarNode name)
    {
        if (!_pieces.ContainsKey(name.Text))
            _pieces.Add(name.Text, LoadPiece(name));
        return _pieces.IndexOf(name.Text);
    }

    /// <summary>
    /// A layer of the page wins over a picture of the same name.
    /// </summary>
    private Skin.Piece LoadPiece(ScalarNode name)
    {
        if (name.Text == None)
            return default;

        var isLayer = _layers.Contains(name.Text);
        return LoadPicture(isLayer ? $"{_art}#{name}" : name.Text, isLayer)
            ?? throw name.Error($"there is no layer or picture '{name}'{Spelling.Hint(name.Text, _layers)}");
    }

    private static Skin.Piece? LoadPicture(string path, bool isOnPage)
    {
        var sprite = Resources.Load<Sprite>(path);
        sprite?.Texture.Prepare();
        return sprite is null ? null : new Skin.Piece(sprite, isOnPage);
    }

    private Skin ReadSkin(ScalarNode name, ContentNode node)
    {
        if (node is ScalarNode { IsBlank: false } page)
        {
            // A skin given as a page replaces the pieces whose names are layers there. Those it
            // lacks, or that do not load, keep the default picture.
            var layers = OpenPage(page).Layers.Select(layer => layer.Id).ToHashSet();
            return new Skin(name.Text, [.. _pieces.Select(piece =>
                (layers.Contains(piece.Key) ? LoadPicture($"{page}#{piece.Key}", isOnPage: true) : null) ?? piece.Value)]);
        }

        // The two reserved entries are left out of the names offered for swapping.
        var swaps = node.AsMap().Allow([.. _pieces.Keys.Skip(2)]);
        return new Skin(name.Text, [.. _pieces.Select(piece =>
            swaps[piece.Key] is { } swap ? LoadPiece(swap.AsScalar()) : piece.Value)]);
    }

    /// <summary>
    /// A cue that leaves them out has no sound name, volume 1 and balance 0.
    /// </summary>
    private static CueDefinition ReadCue(string name, MapNode map) => new(
        name,
        map.Allow("sound", "volume", "balance")["sound"]?.AsText() ?? "",
        map["volume"]?.AsFloat() ?? 1,
        map["balance"]?.AsFloat() ?? 0);

    /// <summary>
    /// The order of names counts: "idle &gt; fly" sets the mix from idle to fly only. Both must be
    /// among the animations already read.
    /// </summary>
    private static (string, string, float) ReadMix(ScalarNode key, ContentNode seconds, Animation[] animations)
    {
        var names = key.Text.Split('>', StringSplitOptions.TrimEntries);
        return names.Length == 2 && names.All(name => animations.Any(animation => animation.Name == name))
            ? (names[0], names[1], seconds.AsFloat())
            : throw key.Expected("two of this skeleton's animations, as in 'idle > fly'");
    }
}
