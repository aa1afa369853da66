/*
 * Decides which play-time rule applies to a minor and opens the window that goes with it.
 * StartDelayCheck runs DelayCheck, which asks for the holiday mode and passes it to
 * CheckTimeLimit; that stores the matching rule in timeLimitData, on which the later checks rely.
 * TickPlayTime then adds played seconds and repeats the checks through TimeChanged. The day's
 * count is kept in AntiSaveDB and must pass through CheckDay before it is compared or raised.
 */
using System.Collections;

namespace VudIruv.AntiAddiction;

public partial class AntiAddictionSystem
{
    private const float RequestTimeout = 30;

    /// <summary>How many runs of the delayed check have ended.</summary>
    internal int ChecksDone { get; private set; }

    /// <summary>Takes a settings document, and keeps its text for a start without network. False for one that is not.</summary>
    public bool InitSettingData(string text)
    {
        // Text that cannot be read returns before anything is stored, so the settings in use and
        // the cached copy both survive a bad document.
        if (ReadSettings(text) is not { } settings)
        {
            Log.Error("防沉迷配置数据无法读取");
            return false;
        }

        settingData = settings;
        Preferences.SetString(AntiSettingLoader.CacheKey, text);
        return true;
    }

    public void InitSettingDataFail() => AddictionWarningWindow.Open(WarningType.failAnitSettingData);

    public void RetryLoadSettingData() => StartRoutine(AntiSettingLoader.LoadSettingData(text => InitSettingData(text), InitSettingDataFail));

    /// <summary>The pair that a reply holds, or null unless it holds both blocks.</summary>
    internal static AntiSettingData? ReadSettings(string? text) =>
        AntiJson.Read<AntiSettingResponse>(text)?.data is { projectSettingData: { } project, generalSettingData: { } general }
            ? new AntiSettingData { projectSettingData = project, generalSettingData = general }
            : null;

    internal static void RaiseLoadDataFinish() => OnLoadDataFinishHandle?.Invoke();

    /// <summary>The first rule, in the document's order, that applies to this holiday mode and today.</summary>
    public AntiTimeLimitSetting? GetTimeLimitData(AntiTimeLimitData? limitData, int holidayMode)
    {
        // DayOfWeek counts from Sunday as 0 to Saturday as 6, so the week lists in the settings
        // must use the same numbers; a Wednesday looks for 3.
        var weekday = (int)Time.Wall.DayOfWeek;
        foreach (var entry in limitData?.settings ?? [])
        {
            // Comparing with true also skips a null entry or one without a mode list.
            if (entry?.limitMode?.Contains(holidayMode) != true) continue;
            // Condition 0 has one rule for all days, 1 looks for the first week entry holding
            // today's weekday. Any other condition, or a week without today, gives null, and the
            // search goes on with the next entry.
            var rule = entry.limitCondition switch
            {
                0 => entry.dayLimitData?.setting,
                1 => entry.weekLimitData?.weekDataList?.Find(week => week?.week?.Contains(weekday) == true)?.setting,
                _ => null,
            };
            if (rule is not null) return rule;
        }

        return null;
    }

    public void CheckTimeLimit(int holidayMode)
    {
        // The rule is stored before the branches, since CheckTimeLimitState reads it, and a null
        // result replaces the old rule too. Unregistered players get the registration check in
        // audit mode and a plain warning otherwise.
        timeLimitData = GetTimeLimitData(AntiSetting.timeLimitSetting, holidayMode);
        if (IsRegistered) CheckTimeLimitState();
        else if (AntiSetting.Instance?.isApplyAuditMode == true) CheckRegister();
        else AddictionWarningWindow.Open(WarningType.warning);
    }

    public void CheckTimeLimitState()
    {
        if (timeLimitData is null)
        {
            AddictionWarningWindow.Open(WarningType.noData);
            return;
        }

        CheckShowTime();
        CheckTimeEnd();
        CheckTimeLimitQuantum();
    }

    public void CheckShowTime()
    {
        if (IsTimeLimit && AntiUILayer is { } layer) AntiTimeUI.Create(layer);
    }

    public void CheckTimeEnd()
    {
        if (timeLimitData is not { isLimitAccumulative: true }) return;
        // The day is rolled over first, or yesterday's seconds would count against today's
        // allowance.
        CheckDay();
        // isTimeEnd is set only if the warning really opened. Otherwise it stays unset, so
        // TickPlayTime keeps running and the warning is tried again.
        if (IsTimeLimit && RemainSeconds < 1 && !AddictionRegisterWindow.IsOpen() && AddictionWarningWindow.Open(WarningType.timeEnd))
            isTimeEnd = true;
    }

    public bool CheckTimeLimitQuantum()
    {
        // The pattern also fails for a null rule, so this may be called before any rule is known.
        // An open registration window holds the warning back until a later check.
        if (timeLimitData is not { isLimitTimePeriod: true } || IsAdult || !IsInLimitTime || AddictionRegisterWindow.IsOpen())
            return false;
        AddictionWarningWindow.Open(WarningType.limitTime);
        return true;
    }

    public void CheckRegister()
    {
        // A guest counts as registered yet is still asked to register; adults and fully registered
        // players are not.
        if (IsAdult || (IsRegistered && !IsGuest)) return;
        AddictionRegisterWindow.Open();
    }

    /// <summary>Starts the count of a new day; the guest's count runs on.</summary>
    public void CheckDay()
    {
        var today = Time.Wall.Date;
        // Any difference from today starts a new count, including a saved day that lies in the
        // future after the clock was set back.
        if (AntiUtil.ParseDate(AntiSaveDB.PlayDay) == today) return;
        var day = today.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        Log.Info("保存游玩天数：" + day);
        AntiSaveDB.PlayDay = day;
        AntiSaveDB.PlaySeconds = 0;
        AntiSaveDB.SaveNow();
    }

    private void StartDelayCheck()
    {
        // Only a minor in audit mode sees the tips window first, and the check then waits for its
        // callback. Adults go straight to DelayCheck, which skips the holiday request for them but
        // still handles privacy.
        if (AntiSetting.Instance?.isApplyAuditMode != true || IsAdult) StartRoutine(DelayCheck());
        else AddictionKindTipsWindow.Open(KindTipsType.underAgeWarning, () => StartRoutine(DelayCheck()));
    }

    private IEnumerator DelayCheck()
    {
        if (!IsAdult && settingData is null)
        {
            // Offline, or before the document has arrived: there is no holiday service and no rule to keep.
            Log.Warning("防沉迷配置数据尚未获取，跳过时间检查");
        }
        else if (!IsAdult)
        {
            var url = AntiSetting.isHolidayUrl;
            using var call = HttpCall.Get(url);
            call.Timeout = RequestTimeout;
            call.CertificateCheck = new CertHandler().ValidateCertificate;
            yield return call.Send();

            if (!call.Succeeded)
            {
                Log.Error("isHolidayUrl:" + url + "\n" + call.Error);
                AddictionWarningWindow.Open(WarningType.failHolidayData);
            }
            else if (AntiJson.Read<HolidayData>(call.Text) is not { } holiday)
            {
                Log.Error("isHolidayUrl:" + url + "\n节假日信息无法读取");
                AddictionWarningWindow.Open(WarningType.failHolidayData);
            }
            else
            {
                Log.Info($"holidayMode:{holiday.result}");
                // The order matters: CheckTimeLimit reads the period state restored here.
                RestoreLimitTimePeriod();
                CheckTimeLimit(holiday.result);
                CheckPayDate();
            }
        }

        // Reached after every outcome above, so a failed request or missing settings do not hold
        // back the privacy window.
        CheckShowPrivacy();
        ChecksDone++;
    }

    /// <summary>The older holiday query, which only tells whether today is a holiday at all.</summary>
    public IEnumerator RequestHoliday()
    {
        Log.Info("开始请求节假日信息");
        using var call = HttpCall.Get(AntiSetting.isHolidayUrl);
        call.CertificateCheck = new CertHandler().ValidateCertificate;
        yield return call.Send();

        var body = call.Succeeded ? call.Text : "";
        // Only a successful reply other than "0" means a holiday; a failed request counts as an
        // ordinary day.
        _isHoliday = call.Succeeded && body != "0";
        Log.Info("今天是否是节假日：" + _isHoliday + "=====" + body);
        CheckTimeEnd();
        CheckShowTime();
    }

    private void CheckShowPrivacy()
    {
        if (AntiSetting.showPrivacy && !AntiSaveDB.HasAgreePrivacy) AddictionPrivacyWindow.Open();
    }

    private void TickPlayTime()
    {
        // Time is counted only under a limiting rule for a registered player, and stops once the
        // time-end warning has opened.
        if (timeLimitData is null || !IsTimeLimit || isTimeEnd || !IsRegistered) return;
        // On the first tick this sets the starting point, so elapsed is about zero and nothing is
        // added yet.
        if (lastTime <= 0) lastTime = Time.Now;
        var elapsed = Time.Now - lastTime;
        if (elapsed <= TickSeconds) return;

        lastTime = Time.Now;
        // The rollover comes before the addition, so an interval that crosses midnight is counted
        // wholly on the new day. Only whole seconds are added: 60.4 adds 60.
        CheckDay();
        PlayedSeconds += (int)elapsed;
        AntiSaveDB.SaveNow();
        TimeChanged();
    }

    private void TimeChanged()
    {
        OnPlayTimeChanged?.Invoke();
        CheckTimeEnd();
        CheckTimeLimitQuantum();
        CheckPayDate();
    }
}
