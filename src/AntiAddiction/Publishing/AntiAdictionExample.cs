/*
 * Feeds button clicks to AntiAddictionSystem and shows the resulting state as text. The login
 * methods select an account's save file and start the system, while paying asks for permission
 * before recording. PlayerInfo builds the status lines from the running system, and the text is
 * rebuilt at start, after a payment or a clearing, and periodically from Update.
 */
using System.Globalization;

namespace VudIruv.AntiAddiction;

/// <summary>A sample that drives the kit: start it, switch between two test accounts, pay, clear, and read its state.</summary>
public class AntiAdictionExample : AntiBaseObject
{
    /// <summary>
    /// Counted in frames, so the interval follows the frame rate: about 1.7 seconds at 60 frames a
    /// second.
    /// </summary>
    private const int RefreshFrames = 100;

    public InputField payAmountText = null!;
    public TextGraphic playerInfoText = null!;

    public void ClickInitSystem()
    {
        AntiAddictionSystem.Instance.SetCustomSaveFile(null);
        AntiAddictionSystem.Instance.InitSystem("", null, null);
    }

    public void ClickStartSystem() => AntiAddictionSystem.Instance.StartSystem();

    public void LoginA() => LoginAs("user1");

    public void LoginB() => LoginAs("user2");

    public void ClickPay()
    {
        var system = AntiAddictionSystem.Instance;
        // The amount is in fen, so 600 means 6 yuan. Text that is no whole number, or overflows an
        // int, counts as 0 and still goes through the check.
        var amount = int.TryParse(payAmountText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed) ? typed : 0;
        // A refused payment ends here, before it can be added to the totals or reported as a
        // success.
        if (!system.CheckPayAvailable(amount)) return;
        system.RecordPayAmount(amount);
        AntiMessageBoard.ShowMessage(string.Format(CultureInfo.InvariantCulture, "充值成功，充值金额{0}分", amount), MessageBoardType.Normal);
        UpdatePlayerInfo();
    }

    public void ClickClean()
    {
        AntiAddictionSystem.Instance.CleanAllInfo();
        UpdatePlayerInfo();
    }

    public void UpdatePlayerInfo() => playerInfoText.Text = string.Join("\n\n", PlayerInfo());

    /// <summary>The lines of the status text.</summary>
    public static IEnumerable<string> PlayerInfo()
    {
        // A missing system and one without settings both end with this single line, since the
        // values below depend on them.
        if (AntiAddictionSystem.Current is not { settingData: not null } system)
        {
            yield return "尚未获取到AntiSettingData数据";
            yield break;
        }

        yield return $"防沉迷系统是否初始化：{system.HasInit}";
        yield return $"当前是否实名制：{system.IsRegistered}";
        yield return $"当前是否游客模式：{AntiSaveDB.IsGuest}";
        yield return $"当前年龄是{system.CurrentAge}周岁  是否是成年人：{system.IsAdult}";
        yield return $"当前是否是法定节假日：{system.IsHoliday}";
        yield return $"当前是否是宵禁时间：{system.IsInLimitTime}";
        // Adults get no lines about play time or spending.
        if (system.IsAdult)
        {
            yield return "当前实名身份为成年人";
            yield break;
        }

        // No rule for today is reported as a day without play. A rule may limit total minutes, the
        // time of day, or both, and each limit gets its own line.
        if (system.timeLimitData is { } rule)
        {
            if (rule.isLimitAccumulative) yield return $"今日剩余可游玩时间：{system.RemainMinutes}分/{system.AllowPlayMinutes}分";
            if (rule.isLimitTimePeriod)
            {
                var (start, end) = (rule.startTime, rule.endTime);
                yield return $"今日可游玩时间段：{start.hour}:{start.minute}:{start.second} / {end.hour}:{end.minute}:{end.second}分";
            }
        }
        else
        {
            yield return "今天不可游玩";
        }

        // A limit of -1 means none applies, so its line is left out. Amounts are in fen and shown
        // in yuan.
        if (system.CurrentLimitPayAmount(PayLimitType.Once) is not -1 and var once) yield return $"单次消费限制：{once / 100}元";
        foreach (var (period, format) in new[]
        {
            (PayLimitType.Day, "每日消费限制（可消费/总限额）：{0}元 / {1}元"),
            (PayLimitType.Week, "每周消费限制（可消费/总限额）：{0}元 / {1}元"),
            (PayLimitType.Month, "每月消费限制（可消费/总限额）：{0}元 / {1}元"),
            (PayLimitType.Year, "每年消费限制（可消费/总限额）：{0}元 / {1}元"),
            (PayLimitType.Permanent, "永久消费限制（可消费/总限额）：{0}元 / {1}元"),
        })
        {
            // With 2500 fen remaining of 20000, the line reads 25元 / 200元.
            var limit = system.CurrentLimitPayAmount(period);
            if (limit != -1) yield return string.Format(CultureInfo.InvariantCulture, format, system.RemainPayAmount(period) / 100m, limit / 100m);
        }
    }

    protected override void OnStart() => UpdatePlayerInfo();

    protected override void Update()
    {
        if (Time.Frame % RefreshFrames == 0) UpdatePlayerInfo();
    }

    private static void LoginAs(string account)
    {
        // The save file is set before the start, so that the system starts on this account's data.
        AntiAddictionSystem.Instance.SetCustomSaveFile(new AntiSaveFileForPreferences(account));
        AntiAddictionSystem.Instance.StartSystem();
    }
}
