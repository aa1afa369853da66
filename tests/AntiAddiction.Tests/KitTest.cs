using System.Text.Json.Nodes;
using Offcuts.StandIn;

namespace VudIruv.AntiAddiction.Tests;

/// <summary>
/// The kit on the headless host, talking over real HTTP to a stand-in server of its own. The kit's settings point at that server
/// and download; the player's store is the preference store, as in the game.
/// </summary>
public abstract class KitTest : EngineTest
{
    /// <summary>A child born on 1 June 2012, and an adult born on 1 January 1990: of the right shape, and of nobody.</summary>
    protected const string MinorNumber = "110101201206010019";
    protected const string AdultNumber = "110101199001010015";

    // A Wednesday afternoon in Beijing.
    protected static readonly DateTimeOffset Wednesday = new(2025, 3, 5, 15, 0, 0, TimeSpan.FromHours(8));

    protected KitTest()
    {
        Server = StandInServer.Start();
        WriteSetting();
        Host.SetWallClock(Wednesday);
        Host.Platform = PlatformKind.Windows;
        Host.Language = System.Globalization.CultureInfo.GetCultureInfo("zh-CN");

        // Most tests are about something else than the consent, which would cover their windows.
        Services.General["showPrivacy"] = false;
    }

    protected StandInServer Server { get; }

    protected AntiAddictionService Services => Server.AntiAddiction;

    protected static AntiAddictionSystem Kit => AntiAddictionSystem.Instance;

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Writes the game's asset with these switches, pointed at the stand-in.</summary>
    protected void WriteSetting(bool offline = false, bool audit = false, string? url = null, string project = "offcuts") =>
        WriteContent("AntiSetting.yaml", $"""
            AntiSetting:
              projectName: "{project}"
              isAntiDataUrl: "{url ?? Server.Url + AntiAddictionService.SettingsPath}"
              isOfflineMode: {(offline ? "true" : "false")}
              isApplyAuditMode: {(audit ? "true" : "false")}
              isShowAgeBtn: true
              isShowPrivacyBtn: true
            """);

    /// <summary>Initialises the kit and waits for its settings.</summary>
    protected void Init()
    {
        var finished = false;
        AntiAddictionSystem.OnLoadDataFinishHandle += () => finished = true;
        Kit.InitSystem("");
        if (AntiSetting.Instance?.isOfflineMode == false) PumpUntil(() => finished);
        Step();
    }

    /// <summary>Starts the player's checks, as a login does, and waits until they have run, at that time when one is given.</summary>
    protected void Start(string userId = "", DateTimeOffset? at = null)
    {
        var done = Kit.ChecksDone;
        Kit.StartSystem(userId);
        Advance(1.1f);
        if (at is { } time) Host.SetWallClock(time);
        PumpUntil(() => Kit.ChecksDone > done);
        Step(3);
    }

    /// <summary>Stores a registration, as the window does after the service has verified a number.</summary>
    protected static void Register(string number)
    {
        AntiSaveDB.BirthDay = AntiUtil.GetBrithdayFromIdCard(number);
        AntiSaveDB.SaveNow();
    }

    /// <summary>Every time-limit rule of the stand-in gets this allowance and curfew.</summary>
    protected void SetRules(int allowSeconds, bool curfew = true, int fromHour = 8, int toHour = 22)
    {
        foreach (var rule in Rules())
        {
            rule["limitAccumulativeValue"] = allowSeconds;
            rule["isLimitTimePeriod"] = curfew;
            rule["startTime"]!["hour"] = fromHour;
            rule["endTime"]!["hour"] = toHour;
        }
    }

    protected IEnumerable<JsonObject> Rules() =>
        Services.General["timeLimitSetting"]!["settings"]!.AsArray().SelectMany(entry =>
            entry!["dayLimitData"] is { } day ? [day["setting"]!.AsObject()]
            : entry["weekLimitData"]!["weekDataList"]!.AsArray().Select(week => week!["setting"]!.AsObject()));

    protected static bool IsShown(string window) => AntiGUIControl.IsWindowShow(window);

    protected static AddictionWarningWindow Warning => (AddictionWarningWindow)AntiGUIControl.GetWindow(AddictionWarningWindow.WindowName)!;

    /// <summary>The kind of the warning on screen, or null.</summary>
    protected static WarningType? ShownWarning => IsShown(AddictionWarningWindow.WindowName) ? Warning.CurrentType : null;

    protected static T Window<T>(string name) where T : AntiWindow => (T)AntiGUIControl.GetWindow(name)!;

    protected static SceneObject Part(AntiWindow window, string path) =>
        window.Transform.Find(path)?.SceneObject ?? throw new InvalidOperationException($"{window} has no {path}.");
}
