namespace VudIruv.AntiAddiction;

/// <summary>Darkens the game's own screen while the kit has a window open.</summary>
public class ShowIfAddictionBusy : AntiBaseObject
{
    public SceneObject dark = null!;

    protected override void OnStart()
    {
        AntiAddictionSystem.OnBusyStateChanged += Apply;
        Apply();
    }

    protected override void OnDestroyHandle() => AntiAddictionSystem.OnBusyStateChanged -= Apply;

    private void Apply()
    {
        if (dark.IsAlive()) dark.SetActive(AntiAddictionSystem.IsBusy);
    }
}
