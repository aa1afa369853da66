using Kind = Offcuts.Engine.InputFeed.Kind;

namespace Offcuts.Engine;

/// <summary>The state of the pointer, fingers, keys and controller. It holds still for the length of a frame.</summary>
public static class Input
{
    private static readonly ButtonSet Buttons = new(Enum.GetValues<PointerButton>().Length);
    private static readonly ButtonSet Keys = new(Enum.GetValues<Key>().Length);
    private static readonly ButtonSet Pad = new(Enum.GetValues<PadButton>().Length);
    private static readonly float[] Axes = new float[Enum.GetValues<PadAxis>().Length];
    private static readonly List<Touch> Fingers = [];
    private static int? _leadingFinger;

    static Input() => ProcessState.OnReset(Reset);

    public static InputFeed Feed { get; } = new();

    /// <summary>Where the mouse or the first finger is, in screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Whether a mouse is over the window.</summary>
    public static bool HasMouse { get; private set; }

    /// <summary>Notches turned in this frame; up and right are positive.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The fingers on the screen, with those lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>The text finished in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>What an input method is in the middle of writing.</summary>
    public static string Composition { get; private set; } = "";

    public static bool AnyWentDown => Buttons.AnyWentDown || Keys.AnyWentDown || Pad.AnyWentDown;

    public static bool Shift => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    /// <summary>Whether the shortcut key is held: control or command.</summary>
    public static bool Control =>
        IsDown(Key.LeftControl) || IsDown(Key.RightControl) || IsDown(Key.LeftCommand) || IsDown(Key.RightCommand);

    public static bool IsDown(PointerButton button) => Buttons.Held[(int)button];
    public static bool WentDown(PointerButton button) => Buttons.WentDown[(int)button];
    public static bool WentUp(PointerButton button) => Buttons.WentUp[(int)button];

    public static bool IsDown(Key key) => Keys.Held[(int)key];
    public static bool WentDown(Key key) => Keys.WentDown[(int)key];
    public static bool WentUp(Key key) => Keys.WentUp[(int)key];

    /// <summary>Whether the key went down in this frame, or the system repeated it: what text editing listens to.</summary>
    public static bool Repeated(Key key) => Keys.Repeated[(int)key];

    public static bool IsDown(PadButton button) => Pad.Held[(int)button];
    public static bool WentDown(PadButton button) => Pad.WentDown[(int)button];
    public static bool WentUp(PadButton button) => Pad.WentUp[(int)button];

    public static float Axis(PadAxis axis) => Axes[(int)axis];

    /// <summary>
    /// Takes in fed events up to the first press or release. The rest waits for the next frame, so that however slow
    /// the frames are, no click is lost, each lands where it was made and keys keep their order.
    /// </summary>
    internal static void BeginFrame()
    {
        ForgetLastFrame();
        while (Feed.Pending.TryPeek(out var raw))
        {
            if (raw is { Kind: Kind.Key, Down: true } && TypedText.Length > 0)
                return;

            Apply(Feed.Pending.Dequeue());
            if (raw is { Kind: Kind.Button or Kind.Pad } or { Kind: Kind.Key, Down: true }
                or { Kind: Kind.Touch, Stage: TouchStage.Began or TouchStage.Ended })
                return;
        }
    }

    private static void ForgetLastFrame()
    {
        Buttons.BeginFrame();
        Keys.BeginFrame();
        Pad.BeginFrame();
        Wheel = default;
        TypedText = "";
        for (var i = Fingers.Count - 1; i >= 0; i--)
        {
            if (Fingers[i].Stage == TouchStage.Ended)
                Fingers.RemoveAt(i);
            else Fingers[i] = Fingers[i] with { Stage = TouchStage.Resting, Delta = default };
        }
    }

    private static void Apply(in InputFeed.Raw raw)
    {
        switch (raw.Kind)
        {
            case Kind.Move: (PointerPosition, HasMouse) = (raw.Value, true); break;
            case Kind.Leave: HasMouse = false; break;
            case Kind.Button: Buttons.Set(raw.Code, raw.Down); break;
            case Kind.Wheel: Wheel += raw.Value; break;
            case Kind.Key: Keys.Set(raw.Code, raw.Down); break;
            case Kind.Text: (TypedText, Composition) = (TypedText + raw.Text, ""); break;
            case Kind.Compose: Composition = raw.Text; break;
            case Kind.Touch: ApplyTouch(raw.Code, raw.Stage, raw.Value); break;
            case Kind.Pad: Pad.Set(raw.Code, raw.Down); break;
            case Kind.Axis: Axes[raw.Code] = raw.Value.X; break;
            case Kind.ReleaseAll: ReleaseAll(); break;
        }
    }

    private static void ApplyTouch(int id, TouchStage stage, Vector2 position)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Id != id)
            index--;
        if (index >= 0)
        {
            var before = Fingers[index];
            Fingers[index] = new(id, stage, position, before.Delta + position - before.Position);
        }
        else if (stage == TouchStage.Began)
        {
            if (Fingers.Count == 0)
                _leadingFinger = id;
            Fingers.Add(new(id, stage, position, default));
        }

        if (id != _leadingFinger)
            return;

        (PointerPosition, HasMouse) = (position, false);
        Buttons.Set((int)PointerButton.Left, stage != TouchStage.Ended);
        if (stage == TouchStage.Ended)
            _leadingFinger = null;
    }

    private static void ReleaseAll()
    {
        Buttons.ReleaseAll();
        Keys.ReleaseAll();
        Pad.ReleaseAll();
        Array.Clear(Axes);
        _leadingFinger = null;
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Stage = TouchStage.Ended };
    }

    private static void Reset()
    {
        Feed.Pending.Clear();
        ReleaseAll();
        ForgetLastFrame();
        (PointerPosition, HasMouse, Composition) = (default, false, "");
    }
}
