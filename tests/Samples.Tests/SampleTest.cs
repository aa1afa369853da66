namespace VudIruv.Samples.Tests;

/// <summary>Opens a sample as the samples' executable does, on the headless host, over the samples' content and the game's.</summary>
public abstract class SampleTest : EngineTest
{
    protected override IEnumerable<string> SharedContent => [Path.Combine(RepositoryRoot, "samples", "content"), .. base.SharedContent];

    /// <summary>The object at this path, hidden or not.</summary>
    protected static SceneObject Find(string path) =>
        Stage.Find(path) ?? Stage.Find(path, includeInactive: true) ?? throw new InvalidOperationException($"There is no object \"{path}\".");

    protected static T Find<T>(string path) where T : class =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"\"{path}\" has no {typeof(T).Name}.");

    protected static bool IsShown(string path) => Stage.Find(path) is not null;

    /// <summary>The screen point over an object, covered or not.</summary>
    protected static Vector2 Over(string path) => Aim.Over(Find(path));

    /// <summary>Where the scene camera shows a point of the world.</summary>
    protected static Vector2 OnScreen(Vector3 world) => Visitor.SceneCamera!.WorldToScreen(world).XY;

    protected void Click(string path) => Click(Find(path));

    protected void Drag(string path, string onto) => Drag(Find(path), Find(onto));

    /// <summary>Opens the sample of that name and lets its first frames run.</summary>
    protected void Open(string name)
    {
        Step();
        var sample = SampleCatalog.Find(name);
        Assert.NotNull(sample);
        Assert.True(sample.Open(), string.Join('\n', Logged));
        Step(3);
    }

    /// <summary>What has been logged at the information level, oldest first.</summary>
    protected IEnumerable<string> InfoLines => Logged.Where(entry => entry.Level == LogLevel.Info).Select(entry => entry.Message);
}
