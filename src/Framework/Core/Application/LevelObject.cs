namespace VudIruv;

/// <summary>Sits in a level scene and hides a placeholder that is only there for authoring.</summary>
public class LevelObject : Component
{
    public SceneObject? fakeObj;

    private static string waitingSceneName = "";

    // A level that is opened without the launcher could wait here to be reloaded through it. In the game none ever does.
    public static string WaitingSceneName => waitingSceneName;

    public static void CheckFramework() { }

    /// <summary>Whether a waiting level was reloaded; if not, the caller goes on to the menu.</summary>
    public static bool ReloadLevel() => false;

    public static void CleanWaitingSceneName() => waitingSceneName = "";

    protected override void WhenCreated() => fakeObj?.SetActive(false);
}
