namespace QuarnNew;

/// <summary>The component of the first scene that makes the long-lived managers and then starts the login.</summary>
public class GameLauncher : BaseFrameWork
{
    public Canvas rootCanvas = null!;
    public Camera rootCamera = null!;
    public Camera uiCamera = null!;
    public Transform viewLayer = null!;
    public Transform windowLayer = null!;
    public Transform topLayer = null!;
    public SceneObject darkModalPrefab = null!;
    public SceneObject cameraFacadePrefab = null!;

    public void ChangeLanguage(LanguageId id) => LocalizationManager.Instance.ChangeLanguage(id);

    // The order matters: later managers read the slots of earlier ones.
    protected override void OnInitialized()
    {
        App.Host.TargetFrameRate = ConstValue.FrameRate;
        base.OnInitialized();
        Visitor.GameCenter = GameCenter.Create();
        Visitor.Logic = new LogicManager();
        Visitor.View = new ViewManager(viewLayer);

        var darkModal = new DarkModal();
        Visitor.Logic.CreateAsset(darkModal, darkModalPrefab, windowLayer);
        Visitor.Window = new WindowManager(windowLayer, darkModal);

        Visitor.UICamera = uiCamera;
        Visitor.Adaption = AdaptionModule.Create(rootCamera, rootCanvas);
        Visitor.LoginFlow = LoginFlow.SmartLoginFlow;
        Visitor.Level = new LevelManager();
        Visitor.Audio = new AudioSystem();
        Visitor.Back = new ExampleBackManager();
        Visitor.CameraFade = Visitor.Logic.Instance<CameraFade>();
        Visitor.Logic.CreateAsset(Visitor.CameraFade, cameraFacadePrefab, topLayer);

        Visitor.GameController = new GameController();
        Visitor.achievementListener = new AchievementListener();
        Visitor.achievementListener.Init();
        Visitor.LevelMap = new LevelMapManager();

        // The cameras are children of the launcher, and do not count as the main camera until they are created after it.
        GameUtility.CameraPreferredOrthoSize = (Visitor.SceneCamera ?? rootCamera).OrthographicSize;
    }

    protected override void OnLaunch()
    {
        base.OnLaunch();
        Visitor.Flow.Change<FlowLogin>();
    }
}
