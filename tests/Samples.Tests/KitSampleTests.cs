/*
 * Takes the anti-addiction sample from initialisation through registration and payment to
 * clearing, checks that two accounts keep separate records, and queries the publication number.
 * Settings have to arrive after Init before a login is started, and the windows then follow one
 * another, so the tests pump until the next one is there. The results are read mostly from the
 * sample's own status text.
 */
using VudIruv.AntiAddiction;

namespace VudIruv.Samples.Tests;

public class KitSampleTests : SampleTest
{
    // A child born on 1 June 2012: of the right shape, and of nobody.
    private const string MinorNumber = "110101201206010019";

    private static string Status => Find<Label>("Status/Info").Text;

    /// <summary>
    /// Finds a control inside one of the kit's windows, which are looked up by window name. The
    /// window must exist already, or the lookup throws.
    /// </summary>
    private static SceneObject Part(string window, string path) =>
        AntiGUIControl.GetWindow(window)!.Transform.Find(path)!.SceneObject;

    [Fact]
    public void TheKitSampleStartsRegistersPaysAndClears()
    {
        // A Wednesday afternoon in Beijing, inside the hours that a minor may play.
        Host.SetWallClock(new DateTimeOffset(2025, 3, 5, 15, 0, 0, TimeSpan.FromHours(8)));
        Open("anti-addiction");
        Assert.Equal("尚未获取到AntiSettingData数据", Status);

        Click("Buttons/Init");
        // The settings come in after the click, and the start that follows depends on them.
        PumpUntil(() => AntiAddictionSystem.Current?.settingData is not null);
        Click("Buttons/Start");
        Advance(1.1f);
        PumpUntil(() => AntiGUIControl.IsWindowShow(AddictionPrivacyWindow.WindowName));
        Step(3);
        // Consent is ticked before Agree is clicked; the registration steps come only after both.
        Click(Part(AddictionPrivacyWindow.WindowName, "Paper/Consent/Box"));
        Click(Part(AddictionPrivacyWindow.WindowName, "Paper/Agree"));

        // Closing the notice that there is no registration brings the registration window.
        Click(Part(AddictionWarningWindow.WindowName, "Paper/Close"));
        var register = (AddictionRegisterWindow)AntiGUIControl.GetWindow(AddictionRegisterWindow.WindowName)!;
        Click(register.nameInputField);
        Type("林小满");
        Click(register.idInputField);
        Type(MinorNumber);
        Click(register.confirmBtn);
        PumpUntil(() => !AntiGUIControl.IsWindowShow(AddictionRegisterWindow.WindowName));
        Step(3);
        Click(Part(AddictionWarningWindow.WindowName, "Paper/Close"));
        // The status text needs some steps to catch up with the registration.
        Step(100);
        Assert.Contains("当前是否实名制：True", Status);
        Assert.Contains("每月消费限制（可消费/总限额）：200元 / 200元", Status);

        Click("Buttons/Amount");
        Type("1500");
        Click("Buttons/Pay");
        // The amount is typed in fen and the limits are shown in yuan: 1500 fen are 15 yuan, so
        // 200 falls to 185.
        Assert.Equal("充值成功，充值金额1500分", Stage.FindComponents<AntiMessageBoard>().Last().contentText.Text);
        Assert.Contains("每月消费限制（可消费/总限额）：185元 / 200元", Status);

        // Over the single limit nothing is recorded.
        Find<InputField>("Buttons/Amount").Text = "";
        Click("Buttons/Amount");
        // 6000 fen are 60 yuan, well within the 185 left for the month, so only the limit on a
        // single payment can refuse it.
        Type("6000");
        Click("Buttons/Pay");
        Step(3);
        Assert.Contains("每月消费限制（可消费/总限额）：185元 / 200元", Status);
        Assert.Equal(VudIruv.Scripts.Enum.WarningType.limitPayOnce, ((AddictionWarningWindow)AntiGUIControl.GetWindow(AddictionWarningWindow.WindowName)!).CurrentType);
        Click(Part(AddictionWarningWindow.WindowName, "Paper/Close"));

        Click("Buttons/Clean");
        Assert.Contains("当前是否实名制：False", Status);
    }

    [Fact]
    public void TheOtherAccountHasARecordOfItsOwn()
    {
        Open("anti-addiction");
        Click("Buttons/Init");
        PumpUntil(() => AntiAddictionSystem.Current?.settingData is not null);
        // The record named user1 is selected before the birthday is set, so the adult date is
        // saved there and LoginA finds it.
        AntiAddictionSystem.Instance.SetCustomSaveFile(new AntiSaveFileForPreferences("user1"));
        AntiSaveDB.BirthDay = "1990-01-01";
        AntiSaveDB.SaveNow();

        Click("Buttons/LoginA");
        Advance(1.1f);
        PumpUntil(() => AntiAddictionSystem.Instance.IsAdult);
        PumpUntil(() => AntiGUIControl.IsWindowShow(AddictionPrivacyWindow.WindowName));
        Step(3);
        Click(Part(AddictionPrivacyWindow.WindowName, "Paper/Consent/Box"));
        Click(Part(AddictionPrivacyWindow.WindowName, "Paper/Agree"));
        // The status is refreshed by hand so that it can be read right away.
        Find<AntiAdictionExample>("Kit").UpdatePlayerInfo();
        Assert.EndsWith("当前实名身份为成年人", Status);

        Click("Buttons/LoginB");
        Advance(1.1f);
        PumpUntil(() => AntiGUIControl.IsWindowShow(AddictionWarningWindow.WindowName));
        Find<AntiAdictionExample>("Kit").UpdatePlayerInfo();
        // The second account must not inherit the first one's registration.
        Assert.Contains("当前是否实名制：False", Status);
    }

    [Fact]
    public void ThePublicationSampleShowsTheNumberOrThatThereIsNone()
    {
        Open("publication-number");
        Assert.Equal("TESTPRONAME", Find<InputField>("Query/Project").Text);
        Click("Query/Ask");
        PumpUntil(() => Find<Label>("Number").Text != "");
        Assert.Equal(Offcuts.StandIn.AntiAddictionService.NoPublicationNumber, Find<Label>("Number").Text);

        // An empty project name must end in the failure text. The label is cleared as well, or the
        // wait would end at once on the previous answer.
        Find<InputField>("Query/Project").Text = "";
        Find<Label>("Number").Text = "";
        Click("Query/Ask");
        PumpUntil(() => Find<Label>("Number").Text != "");
        Assert.Equal("获取失败", Find<Label>("Number").Text);
    }
}
