namespace TamselGameService.UserLogin;

/// <summary>The account windows' own canvas, which outlives scene loads.</summary>
public class ALCanvas
{
    public SceneObject? gameObject;
    public Transform? windowLayer;
    public Transform? topLayer;

    private bool _isCreate;

    static ALCanvas() => ProcessState.OnReset(() => Instance = new ALCanvas());

    public static ALCanvas Instance { get; private set; } = new();

    public static void CheckCreate(bool isLandscape) => Instance.CreateCanvas(isLandscape);

    public void CreateCanvas(bool isLandscape)
    {
        if (_isCreate || ALGUIControl.LoadInstancePrefab(nameof(ALCanvas), null) is not { } canvas) return;
        (_isCreate, gameObject) = (true, canvas);
        Adjust(isLandscape);
        canvas.SurvivesSceneLoads = true;
        if (Stage.FindComponent<EventSystem>() is null)
            new SceneObject(nameof(EventSystem)) { SurvivesSceneLoads = true }.AddComponent<EventSystem>();
        (windowLayer, topLayer) = (canvas.Transform.Find("Window"), canvas.Transform.Find("Top"));
    }

    /// <summary>Fits the design's long side to the screen, or its short side when the screen is unusually long.</summary>
    public void Adjust(bool isLandscape)
    {
        if (gameObject?.GetComponent<CanvasScaler>() is not { } scaler) return;
        scaler.ReferenceSize = Screen.Width > Screen.Height ? new Vector2(1920, 1080) : new Vector2(1080, 1920);
        scaler.Match = isLandscape == AccountLoginSystem.IsFullDisplay() ? 1 : 0;
    }
}
