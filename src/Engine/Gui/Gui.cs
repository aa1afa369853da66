using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// The immediate-mode GUI for debugging screens, called from <see cref="IGuiScreen.OnGui"/>. Controls stack downwards from the
/// top left of the screen, over everything else, and positions are in pixels from that corner. Every Begin needs an
/// <see cref="End"/>.
/// </summary>
public static class Gui
{
    private static readonly List<GuiSurface> Surfaces = [];
    private static GuiSurface? _building;
    private static GuiSkin? _defaultSkin;
    private static GuiSkin? _skin;

    static Gui() => ProcessState.OnReset(() =>
    {
        Surfaces.Clear();
        (_building, _defaultSkin, _skin) = (null, null, null);
    });

    /// <summary>
    /// This, <see cref="TextTint"/> and <see cref="Enabled"/> hold for the controls that follow, in the same screen.
    /// </summary>
    public static GuiSkin Skin
    {
        get => _skin ??= _defaultSkin ??= SettingsAsset.Create<GuiSkin>();
        set => _skin = value;
    }

    public static Color TextTint { get; set; } = Color.White;

    /// <summary>Controls made while this is off are dimmed and take no input.</summary>
    public static bool Enabled { get; set; } = true;

    private static GuiSurface Surface => _building ?? throw new InvalidOperationException("The GUI can only be used from OnGui.");

    /// <summary>Shows text, which may hold tags. Here and below, a width or height of 0 is left to the layout.</summary>
    public static void Label(string text, GuiStyle? style = null, float width = 0, float height = 0) =>
        Surface.Add(GuiKind.Label, style ?? Skin.Label, text, new(width, height));

    /// <summary>True once for each click.</summary>
    public static bool Button(string text, float width = 0, float height = 0) =>
        Surface.Add(GuiKind.Button, Skin.Button, text, new(width, height)).TakeClick();

    /// <summary>Returns the text as the player has edited it.</summary>
    public static string TextField(string text, float width = 0) =>
        Surface.Add(GuiKind.TextField, Skin.TextField, text, new(width, 0)).Edit();

    public static void Space(float pixels) => Surface.Add(GuiKind.Space, Skin.Label, "", new(pixels));

    public static void BeginRow() => Surface.Begin(GuiKind.Row, Skin.Label);

    public static void BeginColumn() => Surface.Begin(GuiKind.Column, Skin.Label);

    /// <summary>Begins a column on a background.</summary>
    public static void BeginBox() => Surface.Begin(GuiKind.Box, Skin.Box);

    /// <summary>
    /// Begins a column that scrolls when it is too tall for its window. Returns the new position; only y is used.
    /// </summary>
    public static Vector2 BeginScroll(Vector2 position, GuiStyle? bar = null)
    {
        var view = Surface.Begin(GuiKind.Scroll, bar ?? Skin.ScrollBar);
        view.Scroll = position.Y + view.TakeMovement().Y;
        return position with { Y = view.Scroll };
    }

    public static void End() => Surface.End();

    /// <summary>Shows a window that can be dragged by any part that is no control, and returns where it now is.</summary>
    public static Rect Window(Rect place, string title, Action contents)
    {
        var window = Surface.Begin(GuiKind.Window, Skin.Window, title);
        var screen = App.Host.ScreenSize;
        var furthest = Vector2.Max(default, new Vector2(screen.X, screen.Y) - place.Size);
        window.Area = place = new Rect(Vector2.Clamp(place.Min + window.TakeMovement(), default, furthest), place.Size);
        contents();
        End();
        return place;
    }

    /// <summary>
    /// The screen point (y up) at the middle of the first control showing this text, so that tests can click it.
    /// </summary>
    public static Vector2? Locate(string text) =>
        Surfaces.Select(surface => surface.Find(text)).FirstOrDefault(node => node is not null) is { } found
            ? Flip(found.Area.Center)
            : null;

    /// <summary>Whether the GUI hides this screen point (y up) from the scene's pointer events.</summary>
    internal static bool Covers(Vector2 point) => SurfaceAt(Flip(point)) is not null;

    internal static void Enlist(Component screen)
    {
        if (!Surfaces.Exists(surface => surface.Owner == screen))
            Surfaces.Add(new GuiSurface(screen));
    }

    /// <summary>The frame's GUI step. Input goes to what the last frame showed, and the calls that follow report it.</summary>
    internal static void Run()
    {
        Surfaces.RemoveAll(surface => surface.CloseIfHidden());
        var pointer = Flip(Input.PointerPosition);
        var pointedAt = SurfaceAt(pointer);
        for (var i = 0; i < Surfaces.Count; i++)
        {
            (_building, _skin, TextTint, Enabled) = (Surfaces[i], null, Color.White, true);
            _building.TakeInput(pointer, _building == pointedAt);
            _building.Rebuild();
        }

        _building = null;
    }

    /// <summary>Draws on a canvas in screen pixels, y down. Gives whether there was anything to draw.</summary>
    internal static bool Paint(SKCanvas canvas)
    {
        foreach (var surface in Surfaces)
            surface.Paint(canvas);
        return Surfaces.Count > 0;
    }

    private static GuiSurface? SurfaceAt(Vector2 point)
    {
        for (var i = Surfaces.Count - 1; i >= 0; i--)
        {
            if (Surfaces[i].NodeAt(point) is not null)
                return Surfaces[i];
        }

        return null;
    }

    private static Vector2 Flip(Vector2 point) => point with { Y = App.Host.ScreenSize.Y - point.Y };
}
