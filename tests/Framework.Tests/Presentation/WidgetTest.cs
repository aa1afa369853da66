namespace VudIruv.Tests;

/// <summary>Puts widgets before a camera, for the player's hand to work.</summary>
public abstract class WidgetTest : EngineTest
{
    private int _templates;

    protected WidgetTest() => Spawn<Camera>().Transform.Position = new Vector3(0, 0, -10);

    protected List<string> Heard { get; } = [];

    /// <summary>The screen point of a place in the world.</summary>
    protected static Vector2 At(float x, float y) => Camera.Main!.WorldToScreen(new Vector3(x, y, 0)).XY;

    protected static void AssertNear(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, actual.XY) < 0.011f, $"{actual} is not at {expected}");

    /// <summary>Makes an object from content, and runs its first frame.</summary>
    /// <param name="beforeFirstFrame">Sets the widget up between its creation and its first frame.</param>
    protected T Build<T>(string yaml, Action<T>? beforeFirstFrame = null) where T : Component
    {
        var path = $"Widget{++_templates}";
        WriteContent($"{path}.yaml", yaml);
        var widget = Template.Instantiate(Resources.Load<SceneObject>(path)!).GetComponentInChildren<T>()!;
        beforeFirstFrame?.Invoke(widget);
        Step();
        return widget;
    }

    protected void Listen(params ReadOnlySpan<(CallbackList Callbacks, string Name)> events)
    {
        foreach (var (callbacks, name) in events) callbacks.AddListener(() => Heard.Add(name));
    }
}
