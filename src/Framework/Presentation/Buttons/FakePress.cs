using System.Collections;

namespace VudIruv;

/// <summary>A short press that no pointer makes. Starting it again prolongs it.</summary>
internal sealed class FakePress(Component owner, Action<bool> show)
{
    private const float Seconds = 0.25f;

    private Routine? _routine;

    public void Start()
    {
        if (!App.IsRunning || !owner.Enabled) return;
        _routine?.Stop();
        _routine = owner.StartRoutine(Steps());
    }

    private IEnumerator Steps()
    {
        show(true);
        yield return Wait.Seconds(Seconds);
        show(false);
    }
}
