/*
 * Turns an animation's content nodes into timelines of sorted keys and a sorted list of cues. Read
 * settles the length and the default ease first, because ReadTimelines spreads listed keys over
 * that length and ReadKey falls back on that ease. A track's key is split into a target and a
 * property, and the property yields one timeline for each channel it covers. Cue definitions
 * gather in Cues from one Read to the next, so animations read by the same instance share them by
 * name.
 */
namespace Offcuts.Engine;

/// <summary>Reads the animations of a skeleton or an animator, which differ only in what their keys aim at.</summary>
/// <param name="findTarget">The number of the bone or object of a name; the node is for errors.</param>
/// <param name="findPiece">The value of <see cref="Channel.Piece"/> that shows the named picture on a target.</param>
internal sealed class AnimationReader(Func<string, ContentNode, int> findTarget, Func<int, ScalarNode, int> findPiece)
{
    /// <summary>
    /// One written value feeds each channel listed, so a "scale" of 2 sets both ScaleX and ScaleY
    /// to 2.
    /// </summary>
    private static readonly Dictionary<string, Channel[]> Properties = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["rotate"] = [Channel.Rotation],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["scaleX"] = [Channel.ScaleX],
        ["scaleY"] = [Channel.ScaleY],
        ["color"] = [Channel.Red, Channel.Green, Channel.Blue],
        ["alpha"] = [Channel.Alpha],
        ["piece"] = [Channel.Piece],
    };

    /// <summary>The events declared beforehand, and then those that animations merely name.</summary>
    public List<CueDefinition> Cues { get; } = [];

    public static IEnumerable<string> PropertyNames => Properties.Keys;

    public static Channel[]? ChannelsOf(string property) => Properties.GetValueOrDefault(property);

    /// <summary>One channel of a written number or colour.</summary>
    public static float ReadValue(ScalarNode node, Channel channel)
    {
        if (channel is not (Channel.Red or Channel.Green or Channel.Blue))
            return float.IsFinite(node.AsFloat()) ? node.AsFloat() : throw node.Expected("a finite number");

        if (!Color.TryParse(node.Text, out var color))
            throw node.Expected("a colour such as \"#e0a631\"");

        // The guard above lets only the three colour channels through, so the last arm is Blue.
        return channel switch { Channel.Red => color.R, Channel.Green => color.G, _ => color.B };
    }

    /// <summary>Reads an animation, passing over the keys in <paramref name="callersKeys"/>.</summary>
    public Animation Read(string name, MapNode map, params string[] callersKeys)
    {
        string[] settings = ["length", "ease", "events", .. callersKeys];
        var tracks = map.Entries.Where(entry => !settings.Contains(entry.Key.Text)).ToList();
        var ease = map["ease"] is { } easeNode ? ReadEase(easeNode.AsText(), easeNode) : Ease.InOutSine;
        // Only maps carry times. Tracks written as a list or a single value add none, and OfType
        // also drops a missing "events".
        var times = tracks.Select(track => track.Value).Append(map["events"]).OfType<MapNode>()
            .SelectMany(keys => keys.Entries).Select(key => key.Key).ToList();
        // Without a written length the latest key sets it: keys at 0, 0.5 and 1.2 give 1.2, and no
        // timed keys give 0.
        var length = map["length"] is { } lengthNode ? ReadTime(lengthNode) : times.Select(ReadTime).DefaultIfEmpty().Max();
        if (times.Find(time => ReadTime(time) > length) is { } late)
            throw late.Error($"the key at {late} lies beyond the animation's length");

        var timelines = tracks.SelectMany(track => ReadTimelines(track.Key, track.Value, length, ease, settings));
        var cues = (map["events"]?.AsMap().Entries ?? [])
            .SelectMany(entry => entry.Value.AsOneOrMany().Select(cue => ReadCue(ReadTime(entry.Key), cue)));
        // The sort is stable, so cues at the same time keep their written order.
        return new Animation(name, length, [.. timelines], [.. cues.OrderBy(cue => cue.Time)]);
    }

    /// <summary>
    /// NaN fails the comparison too, so it is refused along with negative and infinite times.
    /// </summary>
    private static float ReadTime(ContentNode node) =>
        node.AsFloat() is >= 0 and < float.PositiveInfinity and var time ? time : throw node.Expected("a time of 0 or more");

    /// <summary>
    /// The name is checked first because Enum.Parse would also accept numbers and comma-separated
    /// lists.
    /// </summary>
    private static Ease ReadEase(string name, ContentNode node) => Enum.GetNames<Ease>().Contains(name)
        ? Enum.Parse<Ease>(name)
        : throw node.Error($"unknown ease '{name}'{Spelling.Hint(name, Enum.GetNames<Ease>())}");

    private IEnumerable<Timeline> ReadTimelines(ScalarNode key, ContentNode keys, float length, Ease ease, string[] settings)
    {
        // The last dot divides, so "arm.left.x" is property "x" of "arm.left". Without a dot the
        // whole text is the property and the target's name is empty.
        var dot = key.Text.LastIndexOf('.');
        var property = key.Text[(dot + 1)..];
        var channels = ChannelsOf(property)
            ?? throw key.Error($"unknown property '{property}'{Spelling.Hint(property, Properties.Keys.Concat(settings))}");
        var target = findTarget(key.Text[..Math.Max(0, dot)], key);
        // Five items over a length of 2 fall at 0, 0.5, 1, 1.5 and 2. A single item is refused, as
        // the spacing divides by the count less one.
        List<(float Time, ContentNode Value)> written = keys switch
        {
            MapNode { Entries.Count: > 0 } timed => [.. timed.Entries.Select(entry => (ReadTime(entry.Key), entry.Value))],
            ListNode when length == 0 => throw key.Error("keys in a list are spread over the animation, which needs a 'length'"),
            ListNode { Items: { Count: > 1 } items } => [.. items.Select((item, i) => (length * i / (items.Count - 1), item))],
            ScalarNode => [(0, keys)],
            _ => throw keys.Expected("a value, a list of two or more, or times with values"),
        };

        return channels.Select(channel => new Timeline(
            Channels.Index(target, channel),
            [.. written.OrderBy(each => each.Time).Select(each => ReadKey(each.Time, each.Value, target, channel, ease))]));
    }

    private Timeline.Key ReadKey(float time, ContentNode node, int target, Channel channel, Ease ease)
    {
        // The whole scalar goes to findPiece, so a picture's name may contain spaces, and no ease
        // can follow it.
        if (channel == Channel.Piece)
            return new Timeline.Key(time, findPiece(target, node.AsScalar()), Ease.Step);

        // "12 Linear" gives the value 12 and an ease for the way to this key from the one before.
        var words = node.AsText().Split(' ', 2, StringSplitOptions.TrimEntries);
        var value = ReadValue(new ScalarNode(node.Where, words[0], isQuoted: true), channel);
        return new Timeline.Key(time, value, words.Length > 1 ? ReadEase(words[1], node) : ease);
    }

    private Cue ReadCue(float time, ContentNode node)
    {
        var map = (node as MapNode)?.Allow("name", "int", "float", "text");
        var name = (map?.Require("name") ?? node).AsText();
        var definition = Cues.Find(each => each.Name == name);
        // An undeclared name is added with default sound settings, and later cues of that name
        // reuse the definition.
        if (definition == null)
            Cues.Add(definition = new CueDefinition(name));

        return new Cue(definition, time, map?["int"]?.AsInt() ?? 0, map?["float"]?.AsFloat() ?? 0, map?["text"]?.AsText() ?? "");
    }
}
