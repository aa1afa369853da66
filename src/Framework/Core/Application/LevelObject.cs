namespace VudIruv;

/// <summary>Sits in a level scene and hides the placeholder that stands in for the launcher while the scene is authored.</summary>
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
