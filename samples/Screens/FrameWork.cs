/*
 * Startup runs in two steps: initialization fills the shared Visitor slots with managers, and
 * launch starts the login. Only a successful login sets up localization and opens the menu; a
 * failed one is logged and opens nothing.
 */
namespace VudIruv.Samples;

/// <summary>The launcher of the example application: the framework's managers without the game's, then a login and the menu.</summary>
public class FrameWork : BaseFrameWork
{
    public Canvas rootCanvas = null!;
    public Camera rootCamera = null!;
    public Transform viewLayer = null!;
    public Transform windowLayer = null!;
    public Transform topLayer = null!;
    public SceneObject darkModalPrefab = null!;
    public SceneObject cameraFacadePrefab = null!;

    public void LoginSuccess()
    {
        Log.Info("登录成功");
        // Comes before the menu is opened, so that its texts can already use the player's
        // language.
        Visitor.Localization.Init(Visitor.UserData.LanguageId, LanguageId.None, LanguageId.English);
        Visitor.View.ChangeView(ExampleMenuView.Instance);
        LevelObject.ReloadLevel();
    }

    public void LoginFail(string reason) => Log.Error("登录失败：" + reason);

    // The order matters: later managers read the slots of earlier ones.
    protected override void OnInitialized()
    {
        base.OnInitialized();
        Visitor.GameCenter = GameCenter.Create();
        Visitor.Loader = new LoaderEngine();
        Visitor.Logic = new LogicManager();
        Visitor.View = new ViewManager(viewLayer);

        var darkModal = new DarkModal();
        // Needs the logic manager from above, and gives the modal its scene object before the
        // window manager receives it.
        Visitor.Logic.CreateAsset(darkModal, darkModalPrefab, windowLayer);
        Visitor.Window = new WindowManager(windowLayer, darkModal);

        Visitor.Adaption = AdaptionModule.Create(rootCamera, rootCanvas);
        Visitor.LoginFlow = LoginFlow.SmartLoginFlow;
        Visitor.Level = new ExampleLevelManager();
        Visitor.Audio = new AudioSystem();
        Visitor.Back = new ExampleBackManager();
        // The fade is made without an asset, which the next line builds from its prefab on the top
        // layer.
        Visitor.CameraFade = Visitor.Logic.Instance<CameraFade>();
        Visitor.Logic.CreateAsset(Visitor.CameraFade, cameraFacadePrefab, topLayer);
    }

    protected override void OnLaunch()
    {
        base.OnLaunch();
        // The login flow is initialized before it starts, and the managers that LoginSuccess uses
        // are in place by then.
        Visitor.LoginFlow.Init(true);
        Visitor.LoginFlow.StartLogin(LoginSuccess, LoginFail);
    }
}
