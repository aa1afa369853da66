namespace VudIruv.AntiAddiction;

// What an authoring tool offers on the asset, to try the kit out in a running game.
public partial class AntiSetting
{
    // Numbers of the right shape, of nobody: one of a child born in 2012, one of an adult born in 1990.
    private const string MinorTestNumber = "110101201206010019";
    private const string AdultTestNumber = "110101199001010015";

    public void StartAntiSystem() => AntiAddictionSystem.Instance.StartSystem();

    public void CleanPlayInfo() => AntiSaveDB.CleanPlayInfo();

    public void CleanRegisterInfo() => AntiAddictionSystem.Instance.CleanRegisterInfo();

    public void SetPlayEnd()
    {
        var system = AntiAddictionSystem.Instance;
        system.PlayedSeconds = system.timeLimitData?.limitAccumulativeValue ?? 0;
        if (App.IsRunning) system.CheckTimeEnd();
    }

    public void FakeRequestInAuthentication() =>
        AddictionRegisterWindow.Internal_RequestRegister("测试甲", MinorTestNumber, MinorTestNumber, "");

    public void FakeRequestAuthentication() =>
        AddictionRegisterWindow.Internal_RequestRegister("测试乙", AdultTestNumber, AdultTestNumber, "");

    public void SetAdult() => AntiAddictionSystem.Instance.Internal_RegisterSuccess(AdultTestNumber);

    public void SetNoAdult() => AntiAddictionSystem.Instance.Internal_RegisterSuccess(MinorTestNumber);

    public void OpenRegisterWindow() => AddictionRegisterWindow.Open();

    public void OpenLimitHourWindow() => AddictionWarningWindow.Open(WarningType.limitTime);

    public void ShowPrivacy() => AddictionPrivacyWindow.Open();

    public void TestPay1() => TestPayAmount(1);

    public void TestPay10() => TestPayAmount(10);

    public void TestPay50() => TestPayAmount(50);

    public void TestPay60() => TestPayAmount(60);

    public void TestPay100() => TestPayAmount(100);

    public void TestPay110() => TestPayAmount(110);

    /// <summary>Zeroes the five spending totals, without writing them.</summary>
    public void CleanPayInfo()
    {
        AntiSaveDB.PayAmount_Day = AntiSaveDB.PayAmount_Week = AntiSaveDB.PayAmount_Month = 0;
        AntiSaveDB.PayAmount_Year = AntiSaveDB.PayAmount_Permanent = 0;
    }

    /// <summary>Pays that many yuan, if the kit allows it.</summary>
    public void TestPayAmount(int yuan)
    {
        var amount = yuan * 100;
        if (AntiAddictionSystem.Instance.CheckPayAvailable(amount)) AntiAddictionSystem.Instance.RecordPayAmount(amount);
    }
}
