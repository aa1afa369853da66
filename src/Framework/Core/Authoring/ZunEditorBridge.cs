/*
 * Pairs each event with a public method that raises it, since C# lets only the declaring class
 * invoke an event. Tools subscribe, running code calls the methods, and the arguments pass through
 * unchanged. A reset of the process state drops all subscribers, so a tool that is still needed
 * afterwards has to subscribe again.
 */
namespace VudIruv;

/// <summary>
/// Hooks through which running code reaches authoring tools. Without a tool subscribed, every call does nothing.
/// </summary>
public static class ZunEditorBridge
{
    /// <summary>
    /// Runs before the first subscription can be made, so the reset is registered in time. Static
    /// events would otherwise keep their subscribers, and the objects behind them, alive past a
    /// reset.
    /// </summary>
    static ZunEditorBridge() => ProcessState.OnReset(() =>
    {
        OnDebugObject = null;
        OnSearchablePopupHandle = null;
        // The assignments are chained by delegate type, as one chain can't mix types. An event
        // added to this class needs a place here, or its subscribers survive the reset.
        OnCSVFileReloadHandle = OnCSVFileChangedHandle = openSkeletonFileWindow = null;
        OnPreprocessBuildHandle = OnPostprocessBuildHandle = OnPostGenerateGradleAndroidProject = null;
        OnExitedFromPlayModeHandle = OnOpenAudioSystemWindowHandle = OnErrorCheckHandle = null;
    });

    public static event Action<object?>? OnDebugObject;
    public static event Action<string>? OnCSVFileReloadHandle;
    public static event Action<string>? OnCSVFileChangedHandle;
    public static event Action<string>? OnPreprocessBuildHandle;
    public static event Action<string>? OnPostprocessBuildHandle;
    public static event Action<string>? OnPostGenerateGradleAndroidProject;
    public static event Action<Rect, string[], int, Action<int>>? OnSearchablePopupHandle;
    public static event Action? OnExitedFromPlayModeHandle;
    public static event Action? OnOpenAudioSystemWindowHandle;
    public static event Action? OnErrorCheckHandle;
    public static event Action<string>? openSkeletonFileWindow;

    public static void DebugObject(object? context) => OnDebugObject?.Invoke(context);

    public static void Internal_CSVFileReload(string filePath) => OnCSVFileReloadHandle?.Invoke(filePath);

    public static void Internal_CSVFileChanged(string filePath) => OnCSVFileChangedHandle?.Invoke(filePath);

    public static void Internal_PreprocessBuild(string path) => OnPreprocessBuildHandle?.Invoke(path);

    public static void Internal_PostprocessBuild(string path) => OnPostprocessBuildHandle?.Invoke(path);

    public static void Internal_PostGenerateGradleAndroidProject(string path) => OnPostGenerateGradleAndroidProject?.Invoke(path);

    /// <summary>
    /// The choice comes back through onSelectionMade and not as a result. With no subscriber that
    /// callback is not called, so the caller can't count on an answer.
    /// </summary>
    public static void Internal_ShowSearchablePopup(
        Rect activatorRect, string[] options, int current, Action<int> onSelectionMade) =>
        OnSearchablePopupHandle?.Invoke(activatorRect, options, current, onSelectionMade);

    public static void Internal_ExitedFromPlayMode() => OnExitedFromPlayModeHandle?.Invoke();

    public static void Internal_OpenAudioSystemWindow() => OnOpenAudioSystemWindowHandle?.Invoke();

    public static void StartErrorCheck() => OnErrorCheckHandle?.Invoke();

    public static void OpenSkeletonFileWindow(string fileName) => openSkeletonFileWindow?.Invoke(fileName);
}
