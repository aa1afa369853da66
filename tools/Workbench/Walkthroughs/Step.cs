/*
 * Turns the lines of a walkthrough into steps that can be played later. Read cuts away comments,
 * Parse sets the rest against the table of forms, and the first match is wrapped in an action, so
 * the game is untouched until Playthrough calls Perform. The helpers then work through the Player,
 * and several throw StuckException where the game does not bear out the line. Playthrough settles
 * the scene before a step marked as a gesture, and may restart the game there.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Offcuts.Workbench;

/// <summary>One line of a walkthrough.</summary>
/// <param name="Where">Its file and line.</param>
/// <param name="IsGesture">False for a step that only looks or waits.</param>
internal sealed record Step(string Where, string Text, bool IsGesture, Action<Playthrough> Perform)
{
    /// <summary>
    /// The inner brackets do not capture, so a number adds exactly one argument. -1.5 fits, .5 does
    /// not.
    /// </summary>
    private const string Number = @"(-?\d+(?:\.\d+)?)";

    /// <summary>The language. The first form that fits a line is taken.</summary>
    private static readonly (string Pattern, bool IsGesture, Action<Playthrough, string[]> Perform)[] Forms =
    [
        (@"click (.+) (\d+) times", true, (play, a) => Click(play.Player, Enumerable.Repeat(a[0], (int)Value(a[1])))),
        ("click (.+)", true, (play, a) => Click(play.Player, a[0].Split(", "))),
        ($"hold (.+) for {Number} seconds?", true, (play, a) => play.Player.Hold(play.Player.Reach(a[0]), Value(a[1]))),
        ("drag (.+) to stop (.+)", true, (play, a) => Slide(play.Player, a[0], a[1])),
        ($"drag (.+) by {Number}, {Number}", true, (play, a) => Pull(play.Player, a[0], new Vector2(Value(a[1]), Value(a[2])))),
        ("drag (.+?) to (.+)", true, (play, a) => Drag(play.Player, a[0], a[1].Split(" to "))),
        ($"turn (.+) to {Number} o'clock", true, (play, a) => Turn(play.Player, a[0], Value(a[1]))),
        ("use (.+) on (.+)", true, (play, a) => play.Player.Use($"{play.Chapter}/{a[0]}", a[1])),
        ("go to (.+)", true, (play, a) => play.Player.GoTo(a[0])),
        ("place the pieces", true, (play, _) => play.Player.PlacePieces(() => play.Photographer.Shoot("photograph"))),
        ($"wait {Number} seconds?", false, (play, a) => play.Player.Pause(Value(a[0]))),
        ("expect (.+) unlocked", false, (play, a) => play.Player.WaitUntil(() => Visitor.MiniGame.IsUnlock(a[0]), "it is locked")),
        ("expect (.+) locked", false, (play, a) => ExpectLocked(play.Player, a[0])),
        ("expect (.+) shown", false, (play, a) => play.Player.WaitUntil(() => Sight.IsShown(a[0]), "it is not shown")),
        ("expect scene (.+)", false, (play, a) => ExpectScene(play.Player, a[0])),
        (@"shot ([\w-]+)", false, (play, a) => Shoot(play, a[0])),
    ];

    /// <summary>Shoots once the narration has been typed, so that no line is caught half written.</summary>
    private static void Shoot(Playthrough play, string name)
    {
        play.Player.WaitUntil(() => !Visitor.Dialogue.IsTyping, "the narration is still being typed");
        play.Photographer.Shoot(name);
    }

    /// <summary>Reads a file. Lines that are no step are logged as errors.</summary>
    public static IEnumerable<Step> Read(string file)
    {
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            // A # cuts the line wherever it stands, so no step can contain one. Lines passed over
            // still count in the line number.
            var (where, text) = ($"{file}:{index + 1}", line.Split('#')[0].Trim());
            if (text == "") continue;
            if (Parse(where, text) is { } step) yield return step;
            else Log.Error($"{where}: \"{text}\" is not a step; docs/workbench.md lists them.");
        }
    }

    /// <summary>The step that a line makes, or null for one that is none.</summary>
    public static Step? Parse(string where, string text)
    {
        // Order decides: "drag knob to stop left" also fits the general drag form, which therefore
        // has to come later in the table.
        foreach (var (pattern, isGesture, perform) in Forms)
        {
            // The anchors make the pattern fit the whole text. Group 0 is that text and is
            // skipped, so "turn dial to 3 o'clock" passes on dial and 3.
            if (Regex.Match(text, $"^{pattern}$") is { Success: true } match)
                return new Step(where, text, isGesture, play => perform(play, [.. match.Groups.Values.Skip(1).Select(g => g.Value)]));
        }

        return null;
    }

    /// <summary>
    /// Invariant, so that 0.5 means a half whatever the machine's language.
    /// </summary>
    private static float Value(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    private static void Click(Player player, IEnumerable<string> paths)
    {
        foreach (var path in paths) player.Click(path);
    }

    private static void Drag(Player player, string path, string[] places)
    {
        var target = player.Reach(path);
        // "drag a to b to c" arrives here as b and c: one drag through both points, which are
        // worked out before it starts.
        var points = Array.ConvertAll(places, place => Aim.Over(Sight.Nearest(place, target)));
        player.Drag(Aim.At(target), points);
    }

    private static void Slide(Player player, string path, string stop)
    {
        var target = player.Reach(path);
        var knob = target.GetComponentInChildren<DragHandle>() ?? throw new StuckException($"{target} is not a DragHandle");
        var place = knob.handle.GetInfo(stop) ?? throw new StuckException($"{knob.handle} has no stop {stop}");
        player.Carry(knob.SceneObject, Sight.ScreenPlace(place.transform));
        if (knob.value != stop) throw new StuckException($"{target} came to rest on {knob.value}");
    }

    // Pixels are those of the art, whatever the size of the window.
    private static void Pull(Player player, string path, Vector2 pixels)
    {
        var from = Aim.At(player.Reach(path));
        // In a window 540 high, 100 pixels of the art become 50. The vector is multiplied first,
        // so no whole-number division can round the scale to 0.
        player.Drag(from, from + pixels * Screen.Height / 1080);
    }

    private static void Turn(Player player, string path, float hour)
    {
        var target = player.Reach(path);
        var dial = target.GetComponentInChildren<ZunDragAround>() ?? throw new StuckException($"{target} is not a dial");
        // An hour is 30 degrees, clockwise from the top: 3 o'clock gives 90, so (1, 0), right of
        // the centre, and 12 gives (0, 1).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(hour * 30));
        var centre = Sight.ScreenPlace(dial.aroundAnchor ?? dial.Transform);
        player.Drag(Aim.At(dial.SceneObject), centre + new Vector2(sin, cos) * Screen.Height / 8);
    }

    /// <summary>
    /// Pauses and looks once, since a wait for the game to be locked would pass immediately, even
    /// if it were about to unlock.
    /// </summary>
    private static void ExpectLocked(Player player, string gameId)
    {
        // Some puzzles judge a move only when its motion has ended.
        player.Pause(1);
        if (Visitor.MiniGame.IsUnlock(gameId)) throw new StuckException("it is unlocked");
    }

    /// <summary>
    /// Null ends the wait; until then the text tells what holds it up. The right name is not
    /// enough, as HasArrived must hold too.
    /// </summary>
    private static void ExpectScene(Player player, string scene) => player.WaitOut(
        () => GameStart.HasArrived && Scenes.CurrentName == scene ? null : $"the scene is {Scenes.CurrentName}", patience: 120);
}
