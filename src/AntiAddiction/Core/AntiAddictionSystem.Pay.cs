
namespace VudIruv.AntiAddiction;

public partial class AntiAddictionSystem
{
    private static readonly (PayLimitType Period, WarningType Warning)[] PayPeriods =
    [
        (PayLimitType.Once, WarningType.limitPayOnce),
        (PayLimitType.Day, WarningType.limitPayDay),
        (PayLimitType.Week, WarningType.limitPayWeek),
        (PayLimitType.Month, WarningType.limitPayMonth),
        (PayLimitType.Year, WarningType.limitPayYear),
        (PayLimitType.Permanent, WarningType.limitPayPermanent),
    ];

    /// <summary>The first age band, in the document's order, with <c>minAge</c> ≤ age &lt; <c>maxAge</c>.</summary>
    public AntiPayRange? GetLimitPaySetting(int age) =>
        AntiSetting.paySetting?.limitSettings?.Find(band => band is not null && band.minAge <= age && age < band.maxAge);

    public AntiPayRange? GetLimitPaySetting() => GetLimitPaySetting(CurrentAge);

    /// <summary>The limit in fen of that age and period; -1 for none.</summary>
    public int GetLimitPayAmount(int age, PayLimitType type) =>
        GetLimitPaySetting(age)?.payDatas?.GetData(AntiSetting.GetPayLimitType(type))?.limitValue ?? -1;

    public int CurrentLimitPayAmount(PayLimitType type) => IsAdult ? -1 : GetLimitPayAmount(CurrentAge, type);

    /// <summary>What has been spent in the period; -1 for a single payment, which has no total.</summary>
    public int PayAmount(PayLimitType type) => type switch
    {
        PayLimitType.Day => AntiSaveDB.PayAmount_Day,
        PayLimitType.Week => AntiSaveDB.PayAmount_Week,
        PayLimitType.Month => AntiSaveDB.PayAmount_Month,
        PayLimitType.Year => AntiSaveDB.PayAmount_Year,
        PayLimitType.Permanent => AntiSaveDB.PayAmount_Permanent,
        _ => -1,
    };

    public int RemainPayAmount(PayLimitType type)
    {
        var limit = CurrentLimitPayAmount(type);
        return limit < 0 ? -1 : Math.Max(0, limit - PayAmount(type));
    }

    /// <summary>Whether a payment of <paramref name="amount"/> fen may go ahead; a refusal opens the warning of its period.</summary>
    public bool CheckPayAvailable(int amount)
    {
        if (!_hasInit) return true;
        if (IsGuest) return false;
        if (IsAdult) return true;
        if (!IsRegistered) return false;

        foreach (var (period, warning) in PayPeriods)
        {
            var limit = CurrentLimitPayAmount(period);

            // In 64 bits, so that no amount can wrap round below a limit.
            long spent = period == PayLimitType.Once ? 0 : PayAmount(period);
            if (limit >= 0 && limit < amount + spent)
            {
                AddictionWarningWindow.Open(warning);
                return false;
            }
        }

        return true;
    }

    public void RecordPayAmount(int amount)
    {
        if (IsAdult) return;
        AntiSaveDB.PayAmount_Day = Added(AntiSaveDB.PayAmount_Day, amount);
        AntiSaveDB.PayAmount_Week = Added(AntiSaveDB.PayAmount_Week, amount);
        AntiSaveDB.PayAmount_Month = Added(AntiSaveDB.PayAmount_Month, amount);
        AntiSaveDB.PayAmount_Year = Added(AntiSaveDB.PayAmount_Year, amount);
        AntiSaveDB.PayAmount_Permanent = Added(AntiSaveDB.PayAmount_Permanent, amount);
        AntiSaveDB.SaveNow();
        Log.Info("当日充值金额：" + AntiSaveDB.PayAmount_Day);
        Log.Info("当周充值金额：" + AntiSaveDB.PayAmount_Week);
        Log.Info("当月充值金额：" + AntiSaveDB.PayAmount_Month);
        Log.Info("当年充值金额：" + AntiSaveDB.PayAmount_Year);
        Log.Info("永久充值金额：" + AntiSaveDB.PayAmount_Permanent);
    }

    /// <summary>Zeroes the totals of the periods that have ended since the last check.</summary>
    public void CheckPayDate()
    {
        if (IsAdult) return;
        var now = Time.Wall.DateTime;
        var (year, month, day, week) = (now.Year, now.Month, now.Day, (int)now.DayOfWeek);
        var recorded = AntiUtil.TryDate(AntiSaveDB.PayYear, AntiSaveDB.PayMonth, AntiSaveDB.PayDay);
        var recordedWeek = AntiSaveDB.PayWeek;

        var isNewDay = false;
        if (year != AntiSaveDB.PayYear)
        {
            AntiSaveDB.PayYear = year;
            AntiSaveDB.PayAmount_Year = 0;
            isNewDay = ResetMonth();
        }
        else if (month != AntiSaveDB.PayMonth)
        {
            isNewDay = ResetMonth();
        }
        else if (day != AntiSaveDB.PayDay)
        {
            AntiSaveDB.PayDay = day;
            AntiSaveDB.PayAmount_Day = 0;
            isNewDay = true;
        }

        // A week runs from Sunday: it has ended when the weekday has gone back, or a whole week has gone by.
        var isLongAgo = recorded is not { } then || (now.Date - then).TotalDays > 7;
        if (week != recordedWeek ? week < recordedWeek || isLongAgo : isNewDay) AntiSaveDB.PayAmount_Week = 0;

        AntiSaveDB.PayWeek = week;
        AntiSaveDB.SaveNow();

        bool ResetMonth()
        {
            AntiSaveDB.PayMonth = month;
            AntiSaveDB.PayAmount_Month = 0;
            AntiSaveDB.PayDay = day;
            AntiSaveDB.PayAmount_Day = 0;
            return true;
        }
    }

    // A total stops at the largest amount rather than wrap round to a small one.
    private static int Added(int total, int amount) => (int)Math.Clamp((long)total + amount, int.MinValue, int.MaxValue);

    private static void ZeroPayCounters()
    {
        AntiSaveDB.PayAmount_Day = 0;
        AntiSaveDB.PayAmount_Week = 0;
        AntiSaveDB.PayAmount_Month = 0;
        AntiSaveDB.PayAmount_Year = 0;
        AntiSaveDB.PayAmount_Permanent = 0;
    }
}
