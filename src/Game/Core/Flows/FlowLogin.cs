using VudIruv.AntiAddiction;

namespace QuarnNew;

/// <summary>The first flow: the health notice, then the login that opens the saves, and on to the menu.</summary>
public class FlowLogin : Flow
{
    /// <summary>The login has failed, with the reason. The game stays in this flow unless a listener ends it.</summary>
    public event Action<string>? Failed;

    public override void OnEnter()
    {
        App.Host.TargetFrameRate = ConstValue.FrameRate;
        Visitor.LoginFlow.Init(enableSlot: true);
        Visitor.View.ChangeView(HealthBulletinView.Instance, null, new HealthBulletinUIParam { OnDeltaOver = StartLogin });
    }

    private void StartLogin() => Visitor.LoginFlow.StartLogin(LoginSuccess, LoginFail);

    private static void LoginSuccess()
    {
        Log.Info("登录成功");

        // The kit fetches its settings now; its play-time checks begin only when an account logs in.
        AntiAddictionSystem.OnLoadDataFinishHandle += static () => { };
        AntiAddictionSystem.Instance.InitSystem("", null, null);
        SaveSlotModule.Instance.Init();
        Visitor.SaveData.BindRegisterSubSaveDataEvent();

        var user = Visitor.UserData;
        Visitor.Localization.Init(user.LanguageId, LanguageId.None, LanguageId.English);
        if (user.LanguageId == LanguageId.None) user.LanguageId = Visitor.Localization.CurrentLanguage;

        ZunEditorBridge.StartErrorCheck();
        if (!LevelObject.ReloadLevel()) Visitor.Level.BackToMenu();
    }

    private void LoginFail(string reason)
    {
        Log.Error("登录失败：" + reason);
        Failed?.Invoke(reason);
    }
}
