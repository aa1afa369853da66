namespace VudIruv.Samples;

/// <summary>Loads the example application's scenes behind a loading view and a short fade; the menu lies over an empty scene.</summary>
public class ExampleLevelManager : BaseLevelManager
{
    private BaseLoader? _loader;

    public void BeginLoad(string sceneName)
    {
        StartLoading();
        if (_loader is not null) DisposeLoader();
        _loader = Visitor.Loader.LoadScene(sceneName);
        _loader.AddListener(EventName.COMPLETE, OnLoadComplete);
        _loader.AddListener<string>(EventName.FAIL, OnLoadFail);
    }

    public void StartLoading() => Visitor.View.ChangeView(ExampleLoadingView.Instance);

    /// <summary>Stops the last load and silences it, so that only a later load changes the view.</summary>
    public void DisposeLoader()
    {
        _loader?.Stop();
        _loader?.RemoveAllEvent();
    }

    public void OnLoadComplete()
    {
        Visitor.CameraFade.DarkToLight(0.5f);
        Visitor.View.ChangeView(ExampleGameView.Instance);
    }

    public void OnLoadFail(string reason) => Log.Error("关卡加载错误：" + reason);

    // An earlier load is silenced before the fade, not after it: landing during the fade, it would fade the screen in
    // and so drop this request.
    protected override void OnLoadHandle(string sceneName, object? levelParam)
    {
        if (_loader is not null) DisposeLoader();
        Visitor.CameraFade.LightToDark(0.1f, () => BeginLoad(sceneName));
    }

    protected override void OnBackToMenu()
    {
        Visitor.CameraFade.DarkToLight(0.5f);
        Visitor.Loader.LoadScene("Empty");
        Visitor.View.ChangeView(ExampleMenuView.Instance);
    }
}
