namespace QuarnNew;

/// <summary>Loads one scene at a time behind a fade, and enters the flow that belongs to it. A newer load takes over.</summary>
public class LevelManager : BaseLevelManager
{
    public const string MenuSceneName = "MenuScene";
    public const string EndSceneSuffix = "_End";

    private const float FadeTime = 0.5f;

    private BaseLoader? _sceneLoader;
    private LoadSceneArgs? _args;
    private string? _arrivedSceneName;

    protected override void OnLoadHandle(string sceneName, object? levelParam)
    {
        // An older load that completed during this fade would be taken for the new scene, and its fade would end this one.
        DisposeLoader();
        _args = levelParam as LoadSceneArgs;
        DispatchEvent(LevelEvent.OnLoadLevelBegin_BeforeFade);
        Visitor.CameraFade.FadeOut(FadeTime, () =>
        {
            BeginLoad(sceneName);
            DispatchEvent(LevelEvent.OnLoadLevelBegin_AfterFade);
        });
    }

    protected override void OnBackToMenu() => Visitor.Flow.Change<FlowMenu>();

    private void BeginLoad(string sceneName)
    {
        _sceneLoader = Visitor.Loader.LoadScene(sceneName);
        _sceneLoader.AddListener(EventName.COMPLETE, OnLoadComplete);
        _sceneLoader.AddListener<string>(EventName.FAIL, OnLoadFail);
    }

    private void DisposeLoader()
    {
        _sceneLoader?.Stop();
        _sceneLoader?.RemoveAllEvent();
        _sceneLoader = null;
    }

    private void OnLoadComplete()
    {
        var (loader, args) = (_sceneLoader, _args);
        (_arrivedSceneName, _args) = (CurrentSceneName, null);
        args?.onLoadComplete?.Invoke();
        if (IsSuperseded()) return;

        Visitor.Flow.Change(FlowOf(CurrentSceneName!));
        DispatchEvent(LevelEvent.OnLoadLevelComplete_BeforeFade);
        if (IsSuperseded()) return;

        Visitor.CameraFade.FadeIn(FadeTime, () => DispatchEvent(LevelEvent.OnLoadLevelComplete_AfterFade));

        // A callback or listener may itself ask for a scene, whose fade must then be left alone.
        bool IsSuperseded() => _sceneLoader != loader;
    }

    private void OnLoadFail(string reason)
    {
        Log.Info("关卡加载失败: " + reason);
        (CurrentSceneName, _args) = (_arrivedSceneName, null);
        Visitor.CameraFade.FadeIn(FadeTime);
    }

    private static Type FlowOf(string sceneName) =>
        sceneName.EndsWith(EndSceneSuffix, StringComparison.Ordinal) ? typeof(FlowGameOver)
        : sceneName == MenuSceneName ? typeof(FlowMenu)
        : typeof(FlowMainGame);
}
