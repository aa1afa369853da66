/*
 * Turns lifecycle hooks into "name.hook" journal lines, so that a test can compare their order
 * across several objects that write to one list.
 */
namespace Offcuts.Engine.Tests;

/// <summary>Writes its hooks into a shared journal, and can act from inside one of them.</summary>
internal sealed class Probe : Component
{
    [NotAuthored]
    public List<string> Journal = [];

    public Action<string>? OnHook;

    /// <summary>
    /// A hook that ran before this setup callback would write to the probe's own initial list, not
    /// to the shared one.
    /// </summary>
    public static Probe On(string name, List<string> journal, Transform? parent = null, Action<string>? onHook = null) =>
        new SceneObject(name, parent).AddComponent<Probe>(probe => (probe.Journal, probe.OnHook) = (journal, onHook));

    protected override void WhenCreated() => Note("create");

    protected override void WhenEnabled() => Note("enable");

    protected override void WhenStarted() => Note("start");

    protected internal override void Update() => Note("update");

    protected override void WhenDisabled() => Note("disable");

    protected override void WhenDestroyed() => Note("destroy");

    private void Note(string hook)
    {
        // Written before the callback runs, so lines from hooks which that callback sets off come
        // after this one.
        Journal.Add($"{SceneObject.Name}.{hook}");
        OnHook?.Invoke(hook);
    }
}
