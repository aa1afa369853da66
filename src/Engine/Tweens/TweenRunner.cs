namespace Offcuts.Engine;

/// <summary>Steps every running tween once a frame, oldest first, so that the newest writes last.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Running = [];

    static TweenRunner() => ProcessState.OnReset(Running.Clear);

    public static void Add(Tween tween) => Running.Add(tween);

    public static void Kill(object? target)
    {
        for (int i = 0, count = Running.Count; target != null && i < count; i++)
        {
            if (Running[i].IsActive && Running[i].Involves(target))
                Running[i].Kill();
        }
    }

    public static void Step()
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (!RunsAlone(tween))
                continue;

            try
            {
                tween.Step(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }

        Running.RemoveAll(static tween => !RunsAlone(tween));
    }

    private static bool RunsAlone(Tween tween) => tween is { IsActive: true, Owner: null };
}
