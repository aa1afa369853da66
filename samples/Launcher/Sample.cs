namespace VudIruv.Samples;

/// <summary>One sample that the launcher can open: a scene of its own, and a line on what it shows.</summary>
/// <param name="Name">What it is called on the command line.</param>
/// <param name="Scene">The scene that holds it, under Scenes in the samples' content.</param>
public sealed record Sample(string Name, string Scene, string About)
{
    /// <summary>Runs before the scene loads, for a sample that needs more than its scene; false stops it.</summary>
    public Func<bool>? Prepare { get; init; }

    /// <summary>Runs once the scene has loaded, before its first frame: for what the scene cannot know, such as a login token.</summary>
    public Action? Opened { get; init; }

    /// <summary>Loads the sample on a running engine; false when it cannot start.</summary>
    public bool Open()
    {
        if (!(Prepare?.Invoke() ?? true) || !Scenes.Load(Scene)) return false;
        Opened?.Invoke();
        return true;
    }
}
