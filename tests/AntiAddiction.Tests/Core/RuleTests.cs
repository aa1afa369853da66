/*
 * Pins down how the kit picks the time rule for a day and when it stops play. Most tests register
 * a minor, set the clock, the rules or the saved play time, then call Init and Start and read the
 * warning shown. A few skip the start and call CheckDay or GetTimeLimitData directly, to test day
 * changes and rule selection by themselves. The order matters: saved values and the clock have to
 * be in place before the start that judges them.
 */
using Offcuts.StandIn;

namespace VudIruv.AntiAddiction.Tests;

/// <summary>Which rule holds on which day, and where the curfew and the allowance end.</summary>
public sealed class RuleTests : KitTest
{
    /// <summary>
    /// Play is allowed from 08:00:00 to 22:00:00 with both ends included, so one second before or
    /// after already warns.
    /// </summary>
    [Theory]
    [InlineData("08:00:00", false)]
    [InlineData("07:59:59", true)]
    [InlineData("22:00:00", false)]
    [InlineData("22:00:01", true)]
    [InlineData("00:00:00", true)]
    public void TheCurfewIncludesNeitherEndOfThePlayingDay(string clock, bool isWarned)
    {
        Register(MinorNumber);
        Init();
        Start(at: new DateTimeOffset(Wednesday.Date + TimeSpan.Parse(clock, System.Globalization.CultureInfo.InvariantCulture), Wednesday.Offset));

        Assert.Equal(isWarned, Kit.IsInLimitTime);
        Assert.Equal(isWarned ? WarningType.limitTime : null, ShownWarning);
        if (!isWarned) return;
        Click(Part(Warning, "Paper/Close"));
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void TheCurfewThatFallsDuringPlayIsCaughtByTheNextTick()
    {
        Register(MinorNumber);
        Init();
        Start(at: new DateTimeOffset(Wednesday.Date.AddHours(21).AddMinutes(59).AddSeconds(40), Wednesday.Offset));
        Assert.Null(ShownWarning);

        // The first step reaches 21:59:56, still before the curfew, and the second reaches
        // 22:00:12. Each is long enough for a tick, which comes after more than fifteen seconds.
        Advance(16);
        Assert.Null(ShownWarning);
        Advance(16);
        Assert.Equal(WarningType.limitTime, ShownWarning);
    }

    /// <summary>
    /// Mode 0 leaves the choice to the weekday, with 5400 seconds on working days and 10800 at the
    /// weekend. Modes 1 and 2 give 10800 even on a Wednesday.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5400)]     // a working Wednesday
    [InlineData(0, 8, 10800)]    // Saturday
    [InlineData(0, 9, 10800)]    // Sunday
    [InlineData(0, 10, 5400)]    // Monday
    [InlineData(1, 5, 10800)]
    [InlineData(2, 5, 10800)]
    [InlineData(3, 5, 0)]        // no rule for this mode: the day is not playable
    public void TheHolidayModeAndTheWeekdayChooseTheAllowance(int holidayMode, int dayOfMarch, int allowSeconds)
    {
        Register(MinorNumber);
        Services.HolidayMode = holidayMode;
        Host.SetWallClock(new DateTimeOffset(2025, 3, dayOfMarch, 15, 0, 0, Wednesday.Offset));
        Init();
        Start();

        Assert.Equal(allowSeconds, Kit.AllowPlaySeconds);
        // An allowance of zero because no rule was found is reported as missing data, not as time
        // used up.
        Assert.Equal(allowSeconds == 0 ? WarningType.noData : null, ShownWarning);
    }

    [Fact]
    public void ThePlayedTimeEndsTheDayAtTheLastSecondOfTheAllowance()
    {
        Register(MinorNumber);
        SetRules(allowSeconds: 600);
        AntiSaveDB.PlayDay = "2025-03-05";
        AntiSaveDB.PlaySeconds = 599;
        Init();
        Start();
        Assert.Null(ShownWarning);
        Assert.Equal(1, Kit.RemainSeconds);
        // The single second left is rounded up, so the minutes do not read 0 while play is still
        // allowed.
        Assert.Equal(1, Kit.RemainMinutes);

        // Setting the total and calling the check directly avoids waiting for a tick. Reaching 600
        // is enough; it need not be passed.
        Kit.PlayedSeconds = 600;
        Kit.CheckTimeEnd();
        Assert.Equal(WarningType.timeEnd, ShownWarning);
        Assert.True(Kit.isTimeEnd);
    }

    /// <summary>
    /// Exactly 15 seconds do not trigger a tick. Above that the fraction is dropped, so 15.5 counts
    /// as 15 and 16.9 as 16.
    /// </summary>
    [Theory]
    [InlineData(15.0f, 0)]
    [InlineData(15.5f, 15)]
    [InlineData(16.9f, 16)]
    public void APlayTimeTickComesAfterMoreThanFifteenSecondsAndCountsWholeSeconds(float elapsed, int counted)
    {
        Register(MinorNumber);
        Init();
        Start();
        Advance(16);
        // Read after the warm-up, so that only the tick forced below enters the difference.
        var before = Kit.PlayedSeconds;

        // Moving the last tick back and then stepping by zero gives the exact elapsed time, with
        // no frame time added to it.
        Kit.lastTime = Time.Now - elapsed;
        Host.Step(0);

        Assert.Equal(counted, Kit.PlayedSeconds - before);
    }

    [Fact]
    public void TheSameDayOfAnotherMonthIsANewDay_ButAGuestsTimeRunsOn()
    {
        // Both dates have the day number 5, so comparing that number alone would miss the change
        // of day.
        AntiSaveDB.PlayDay = "2025-02-05";
        AntiSaveDB.PlaySeconds = 1000;
        AntiSaveDB.GuestPlaySeconds = 2000;

        Kit.CheckDay();

        Assert.Equal("2025-03-05", AntiSaveDB.PlayDay);
        Assert.Equal(0, AntiSaveDB.PlaySeconds);
        Assert.Equal(2000, AntiSaveDB.GuestPlaySeconds);
    }

    [Fact]
    public void AGuestIsLimitedButNeverInCurfew()
    {
        AntiSaveDB.IsGuest = true;
        // The same hour puts a registered minor in the curfew, so the missing warning comes from
        // being a guest.
        Host.SetWallClock(Wednesday.AddHours(8));
        Init();
        Start();

        Assert.True(Kit.IsRegistered);
        Assert.False(Kit.IsAdult);
        Assert.True(Kit.IsTimeLimit);
        Assert.False(Kit.IsInLimitTime);
        Assert.Null(ShownWarning);
        Assert.False(Kit.CheckPayAvailable(1));
    }

    [Fact]
    public void AWeekdayRuleWithoutAnEntryForTodayGivesWayToTheNextRule()
    {
        var wanted = new AntiTimeLimitSetting { limitAccumulativeValue = 7 };
        var rules = new AntiTimeLimitData
        {
            settings =
            [
                new SingleTimeLimitData
                {
                    // This rule fits mode 0, but its weekdays are 0 and 6, Sunday and Saturday,
                    // and today is a Wednesday. The next rule is for another mode and the third
                    // has a condition that does not hold today, which leaves the last.
                    limitMode = [0],
                    limitCondition = 1,
                    weekLimitData = new AntiTimeLimitData_WeekDatas { weekDataList = [new() { week = [0, 6], setting = new() }] },
                },
                new SingleTimeLimitData { limitMode = [1], limitCondition = 0, dayLimitData = new() { setting = new() } },
                new SingleTimeLimitData { limitMode = [0], limitCondition = 2, dayLimitData = new() { setting = new() } },
                new SingleTimeLimitData { limitMode = [0], limitCondition = 0, dayLimitData = new() { setting = wanted } },
            ],
        };

        // Identity is compared because the other rules carry settings objects too, and only this
        // one may be returned.
        Assert.Same(wanted, Kit.GetTimeLimitData(rules, 0));
        // No rule lists mode 4, and the result is null, not some default rule.
        Assert.Null(Kit.GetTimeLimitData(rules, 4));
    }

    // Mended: each start used to switch the curfew on, so a second login imposed one that the server had turned off.
    [Fact]
    public void ASecondStartKeepsTheCurfewThatTheServerTurnedOffOff()
    {
        Register(MinorNumber);
        SetRules(allowSeconds: 5400, curfew: false);
        Host.SetWallClock(Wednesday.AddHours(8));
        Init();
        Start();
        Start();

        // The clock stands in curfew hours, so a curfew switched on again by the second start
        // would show its warning below.
        Assert.False(Kit.timeLimitData!.isLimitTimePeriod);
        Assert.Null(ShownWarning);
        Assert.False(App.IsQuitRequested);
    }

    [Fact]
    public void ACurfewThatWasLiftedComesBackWithTheNextStart()
    {
        Register(MinorNumber);
        Init();
        Start();
        Host.SetWallClock(Wednesday.AddHours(8));
        Kit.StopLimitTimePeriod();
        // The hour is still within the curfew, so the false comes from lifting it, not from the
        // clock.
        Assert.False(Kit.CheckTimeLimitQuantum());

        // The server's rules have the curfew on here, so a new start brings it back and warns at
        // once.
        Start();
        Assert.True(Kit.timeLimitData!.isLimitTimePeriod);
        Assert.Equal(WarningType.limitTime, ShownWarning);
    }

    [Fact]
    public void TwoInitialisationsDownloadTheSettingsTwice()
    {
        Init();
        Kit.InitSystem("");
        // The second call logs this error and still downloads, which the request count below waits
        // for.
        ExpectError("已经初始化过了");
        PumpUntil(() => Server.Requests.Count(request => request.Path == AntiAddictionService.SettingsPath) == 2);
    }
}
