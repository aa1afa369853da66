namespace AntiAddiction;

/// <summary>The minor-protection kit's entry, one for the process, which outlives scene loads.</summary>
public class AntiAddictionSystem : Component
{
    private static AntiAddictionSystem? _instance;

    static AntiAddictionSystem() => ProcessState.OnReset(() => _instance = null);

    public static AntiAddictionSystem Instance =>
        _instance.OrNull() ?? new SceneObject(nameof(AntiAddictionSystem)).AddComponent<AntiAddictionSystem>();

    /// <summary>The player whose play is checked; empty until a login names one.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>Starts the checks for a player who has logged in.</summary>
    public void StartSystem(string? userId)
    {
        Log.Info("Start AntiAddictionSystem");
        if (!string.IsNullOrEmpty(userId)) UserId = userId;
    }

    protected override void WhenCreated()
    {
        _instance = this;
        SceneObject.SurvivesSceneLoads = true;
    }
}
