/*
 * Builds the stage that the UI tests share and records what its objects hear. Show writes a YAML
 * scene around the given fragments, loads it and hands the one list _heard to the Ear components
 * in it. The ears add "Object.event" words as handlers are called, and Heard returns and clears
 * them. Show must run before Get or Heard can find anything.
 */
namespace Offcuts.Engine.Tests;

/// <summary>A stage like the game's: a scene camera, a UI camera with a scaled canvas, and an event system.</summary>
public abstract class UITest : EngineTest
{
    /// <summary>
    /// The centre of a screen of 1920 by 1080, where canvas items without a position of their own
    /// are placed.
    /// </summary>
    protected static readonly Vector2 Middle = new(960, 540);

    private readonly List<string> _heard = [];

    /// <summary>Loads children of the canvas, and objects of the scene.</summary>
    protected void Show(string ui, string world = "")
    {
        // Further lines of the ui text are indented by four spaces to stay under children, while
        // world is inserted at the outer level and needs none. An empty ui becomes an explicit
        // empty list.
        WriteContent("Scenes/Fixture.yaml", $$"""
            - {name: Eye, at: [0, 0, -10], Camera: {cullingMask: Default, backgroundColor: "#000000"}, EventSystem: {} }
            - {name: UIEye, at: [0, 0, -10], Camera: {depth: 1, cullingMask: UI, orthographicSize: 540} }
            {{world}}
            - name: UI
              Canvas: {mode: Camera, camera: UIEye}
              CanvasScaler: {}
              children:
                {{(ui == "" ? "[]" : ui.ReplaceLineEndings("\n    "))}}
            """);
        Assert.True(Scenes.Load("Fixture"));
        // Inactive objects are included, because an ear that is missed here would go on writing to
        // its own list and its events would not be seen.
        foreach (var ear in Stage.FindComponents<Ear>(includeInactive: true))
            ear.Heard = _heard;
        Step();
    }

    protected static SceneObject Get(string name) => Get<Transform>(name).SceneObject;

    /// <summary>
    /// Finds hidden objects too, takes the first of several with the same name, and throws when
    /// there is none.
    /// </summary>
    protected static T Get<T>(string name) where T : Component =>
        Stage.FindComponents<T>(includeInactive: true).First(each => each.SceneObject.Name == name);

    /// <summary>What the ears have heard since the last call, as "Object.event" with runs of one event folded.</summary>
    protected string Heard()
    {
        // A word is dropped only if it equals the one directly before it, so "drag drag up drag"
        // becomes "drag up drag". Clearing also ends the run: a drag that goes on is named again
        // by the next call.
        var text = string.Join(' ', _heard.Where((each, i) => i == 0 || each != _heard[i - 1]));
        _heard.Clear();
        return text;
    }
}

internal abstract class Ear : Component
{
    public List<string> Heard { get; set; } = [];

    protected void Hear(string what) => Heard.Add($"{SceneObject.Name}.{what}");
}

internal sealed class ClickEar : Ear, IPointerDown, IPointerUp, IPointerClick
{
    public void OnPointerDown(PointerEvent e) => Hear("down");
    public void OnPointerUp(PointerEvent e) => Hear("up");
    /// <summary>
    /// The left button is heard as "click" and others by name, such as "Right".
    /// </summary>
    public void OnPointerClick(PointerEvent e) => Hear(e.Button == PointerButton.Left ? "click" : $"{e.Button}");
}

internal sealed class DragEar : Ear, IBeginDrag, IDrag, IEndDrag, IDrop
{
    /// <summary>
    /// The id is joined on directly, which gives "begin-1" for the mouse's left button and "begin7"
    /// for finger 7.
    /// </summary>
    public void OnBeginDrag(PointerEvent e) => Hear($"begin{e.PointerId}");
    public void OnDrag(PointerEvent e) => Hear("drag");
    public void OnEndDrag(PointerEvent e) => Hear("end");
    public void OnDrop(PointerEvent e) => Hear("drop");
}

internal sealed class HoverEar : Ear, IPointerEnter, IPointerExit
{
    public void OnPointerEnter(PointerEvent e) => Hear("enter");
    public void OnPointerExit(PointerEvent e) => Hear("exit");
}

internal sealed class MouseEar : Ear, IColliderMouse
{
    public void OnMouseDown() => Hear("down");
    public void OnMouseDrag() => Hear("drag");
    public void OnMouseUp() => Hear("up");
}
