namespace Offcuts.Engine;

/// <summary>A component that plays keyed animation or film.</summary>
internal interface IAnimated
{
    bool IsActiveAndEnabled { get; }

    void Tick();
}

/// <summary>
/// Ticks enabled skeletons, animators and films after the frame's scripts, so that what those start shows at once.
/// </summary>
internal static class AnimationRunner
{
    private static readonly List<IAnimated> Running = [];

    static AnimationRunner() => ProcessState.OnReset(Running.Clear);

    public static void Add(IAnimated component)
    {
        if (!Running.Contains(component))
            Running.Add(component);
    }

    public static void Step()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsActiveAndEnabled)
                Log.Guard(static component => component.Tick(), Running[i]);
        }

        Running.RemoveAll(static component => !component.IsActiveAndEnabled);
    }
}
