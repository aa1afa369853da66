/*
 * Builds the small world in which launcher-based tests run. The constructor writes a stage and two
 * templates as content, instantiates the stage, adds a TestLauncher to it and steps a frame. The
 * launcher's OnInitialized fills the shared Visitor with managers that work on the canvas layers,
 * and derived tests then drive them through Visitor and read the outcome from Launcher.
 */
namespace VudIruv.Tests;

/// <summary>A test that runs under a small launcher: a canvas with three layers, and the framework's managers.</summary>
public abstract class LauncherTest : EngineTest
{
    private const string Stage = """
        name: Launcher
        children:
          - name: Canvas
            Canvas: {mode: Overlay}
            children:
              - {name: Views, rect: stretch}
              - {name: Windows, rect: stretch}
              - {name: Top, rect: stretch}
        """;

    protected LauncherTest()
    {
        // The three files must exist before the stage is loaded below and before OnInitialized
        // asks for the shade.
        WriteContent("Test/Launcher.yaml", Stage);
        WriteContent("Test/Panel.yaml", "{name: Panel, rect: [400, 300], CanvasGroup: , Image: }");
        WriteContent("Test/Shade.yaml", """
            name: Shade
            rect: stretch
            CanvasGroup: {alpha: 0}
            children:
              - {name: Image, rect: stretch, Image: {color: "#000000"}}
            """);
        Launcher = Template.Instantiate(Resources.Load<SceneObject>("Test/Launcher")!).AddComponent<TestLauncher>();
        Step();
    }

    protected TestLauncher Launcher { get; }

    /// <summary>Collects the names of the events that a dispatcher raises without a value.</summary>
    protected static List<string> Heard(EventDispatcher source, params string[] names)
    {
        // The list keeps the order in which events are raised, not the order in which the names
        // were passed.
        List<string> heard = [];
        foreach (var name in names) source.AddListener(name, () => heard.Add(name));
        return heard;
    }

    /// <summary>
    /// Tests allow four frames for a requested template to arrive and be bound.
    /// </summary>
    protected void Load() => Step(4);

    protected sealed class TestLauncher : BaseFrameWork
    {
        public DarkModal Shade { get; } = new();
        public Transform Windows => Transform.Find("Canvas/Windows")!;
        public Transform Top => Transform.Find("Canvas/Top")!;
        public int Launches { get; private set; }

        protected override void OnInitialized()
        {
            var shade = Resources.Load<SceneObject>("Test/Shade");
            Visitor.GameCenter = GameCenter.Create();
            Visitor.Logic = new LogicManager();
            Visitor.View = new ViewManager(Transform.Find("Canvas/Views")!);
            // The shade lives in the layer that the window manager orders, so its place among the
            // windows can be read from the children.
            Visitor.Logic.CreateAsset(Shade, shade, Windows);
            Visitor.Window = new WindowManager(Windows, Shade);
            Visitor.Back = new ExampleBackManager();
            Visitor.CameraFade = Visitor.Logic.Instance<CameraFade>();
            // The fade gets its own copy of the shade template, in the last layer of the canvas.
            Visitor.Logic.CreateAsset(Visitor.CameraFade, shade, Top);
        }

        protected override void OnLaunch() => Launches++;
    }
}
