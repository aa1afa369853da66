namespace VudIruv;

/// <summary>Where scenes are asked for. It remembers the last request and leaves the loading to a subclass.</summary>
public abstract class BaseLevelManager : EventDispatcher
{
    private string? _sceneName;

    /// <summary>The last scene asked for. A subclass may put the earlier name back when the load fails.</summary>
    public string? CurrentSceneName
    {
        get => _sceneName;
        protected set => _sceneName = value;
    }

    public void LoadScene(string sceneName, object? levelParam = null)
    {
        _sceneName = sceneName;
        OnLoadHandle(sceneName, levelParam);
    }

    public void RestartScene(object? levelParam = null)
    {
        if (!string.IsNullOrEmpty(_sceneName)) OnLoadHandle(_sceneName, levelParam);
    }

    public void BackToMenu() => OnBackToMenu();

    protected abstract void OnLoadHandle(string sceneName, object? levelParam);

    protected abstract void OnBackToMenu();
}
