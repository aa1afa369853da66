/*
 * Checks when a payment is refused and how the totals per period grow and reset. Every test starts
 * from a registered minor, and Limit replaces the server's age bands with one band holding just
 * the limits under test. CheckPayAvailable judges an amount without counting it, RecordPayAmount
 * adds it to the totals, and CheckPayDate clears the totals whose period has ended. Tests that
 * move the clock therefore call CheckPayDate before they pay or read totals.
 */
namespace VudIruv.AntiAddiction.Tests;

/// <summary>Spending limits per age band and period, and the running totals that reset when their period ends.</summary>
public sealed class SpendingTests : KitTest
{
    private static readonly DateTimeOffset Saturday = new(2025, 3, 8, 15, 0, 0, TimeSpan.FromHours(8));

    /// <summary>
    /// The test framework builds a new instance for each test, so this runs before every one of
    /// them, and before each row of a theory.
    /// </summary>
    public SpendingTests()
    {
        Register(MinorNumber);
        Init();
    }

    /// <summary>The child's band gets these limits, by the document's numbers: 0 once, 1 day, 2 week, 3 month, 4 year, 5 ever.</summary>
    private static void Limit(params (int Type, int Value)[] limits) =>
        AntiSetting.paySetting!.limitSettings = [new AntiPayRange
        {
            // The registered minor was born on 2012-06-01 and is 12 in March 2025, inside this
            // band.
            minAge = 8,
            maxAge = 16,
            payDatas = new AntiPayDatas { datas = [.. limits.Select(limit => new AntiPayData { payLimitType = limit.Type, limitValue = limit.Value })] },
        }];

    /// <summary>
    /// Reaching a limit is allowed and passing it is not: 4000 spent plus 1000 makes 5000 and goes
    /// through, 1001 more is refused. A limit of -1 means none. In the yearly row 11 already
    /// exceeds 10, so even an amount of 0 is refused.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, 4000, 1000, null)]
    [InlineData(1, 5000, 4000, 1001, WarningType.limitPayDay)]
    [InlineData(0, 0, 0, 1, WarningType.limitPayOnce)]
    [InlineData(0, 0, 0, 0, null)]
    [InlineData(2, 2000, 2000, 1, WarningType.limitPayWeek)]
    [InlineData(3, 20000, 19999, 1, null)]
    [InlineData(4, 10, 11, 0, WarningType.limitPayYear)]
    [InlineData(5, 300, 300, 1, WarningType.limitPayPermanent)]
    [InlineData(1, -1, 4000, 1_000_000, null)]
    public void APaymentIsRefusedByTheFirstPeriodWhoseLimitItPasses(int type, int limit, int spent, int amount, WarningType? refusal)
    {
        Limit((type, limit));
        // Every period gets the same total, so only the period with a limit can decide the result.
        AntiSaveDB.PayAmount_Day = AntiSaveDB.PayAmount_Week = AntiSaveDB.PayAmount_Month = spent;
        AntiSaveDB.PayAmount_Year = AntiSaveDB.PayAmount_Permanent = spent;

        Assert.Equal(refusal is null, Kit.CheckPayAvailable(amount));
        Assert.Equal(refusal, ShownWarning);
    }

    // Mended: the amount and the total were added in 32 bits, so a huge amount wrapped round and passed.
    [Fact]
    public void AHugeAmountDoesNotWrapRoundBelowTheLimit()
    {
        Limit((1, 5000));
        AntiSaveDB.PayAmount_Day = 4000;

        Assert.False(Kit.CheckPayAvailable(int.MaxValue));
        Assert.Equal(WarningType.limitPayDay, ShownWarning);
    }

    [Fact]
    public void TheRemainderNeverFallsBelowNothing_AndTheServersBandsHold()
    {
        // Limit is not called here, so these figures come from the bands that the server
        // delivered.
        Assert.Equal(5000, Kit.CurrentLimitPayAmount(PayLimitType.Once));
        Assert.Equal(20000, Kit.CurrentLimitPayAmount(PayLimitType.Month));
        Assert.Equal(-1, Kit.CurrentLimitPayAmount(PayLimitType.Day));
        // The band matters: at 7 nothing may be spent, while at 18 there is no limit. An age of -1
        // is also answered with no limit.
        Assert.Equal(0, Kit.GetLimitPayAmount(7, PayLimitType.Once));
        Assert.Equal(-1, Kit.GetLimitPayAmount(18, PayLimitType.Once));
        Assert.Equal(-1, Kit.GetLimitPayAmount(-1, PayLimitType.Once));

        AntiSaveDB.PayAmount_Month = 25000;
        // The limit of 20000 less 25000 spent would be -5000, and the remainder stops at 0 because
        // -1 already stands for no limit.
        Assert.Equal(0, Kit.RemainPayAmount(PayLimitType.Month));
        Assert.Equal(-1, Kit.RemainPayAmount(PayLimitType.Day));
        // A single payment has no running total, which is also answered with -1.
        Assert.Equal(-1, Kit.PayAmount(PayLimitType.Once));
    }

    [Fact]
    public void APaymentIsCountedInEveryPeriod()
    {
        Kit.RecordPayAmount(300);
        Kit.RecordPayAmount(200);

        Assert.All(new[] { PayLimitType.Day, PayLimitType.Week, PayLimitType.Month, PayLimitType.Year, PayLimitType.Permanent },
            period => Assert.Equal(500, Kit.PayAmount(period)));
        Assert.Contains(Logged, entry => entry.Message == "永久充值金额：500");
    }

    [Fact]
    public void AnAdultIsNotLimited_NorCounted()
    {
        // Replaces the minor registered by the constructor. The limit of 0 that follows would
        // refuse a minor any amount above nothing.
        Register(AdultNumber);
        Limit((0, 0));

        Assert.True(Kit.CheckPayAvailable(1_000_000));
        Kit.RecordPayAmount(1_000_000);
        Assert.Equal(0, AntiSaveDB.PayAmount_Permanent);
    }

    [Fact]
    public void AnUnregisteredPlayerOrAGuestIsRefusedWithoutAWindow()
    {
        Kit.CleanRegisterInfo();
        Assert.False(Kit.CheckPayAvailable(1));
        AntiSaveDB.IsGuest = true;
        Assert.False(Kit.CheckPayAvailable(1));
        // A payment over a limit opens a warning, but these refusals leave it to the caller to
        // tell the player.
        Assert.Null(ShownWarning);
    }

    // Mended: the week total was zeroed on entering Sunday and again on leaving it, three allowances from Saturday to Monday.
    [Fact]
    public void TheWeekTotalResetsOnceAWeek_OnSunday()
    {
        Limit((2, 1000));
        // Nine days from Saturday 8 March to Sunday 16 March, each paying in steps of 100 until
        // refused.
        int[] allowed = [.. Enumerable.Range(0, 9).Select(day =>
        {
            Host.SetWallClock(Saturday.AddDays(day));
            Kit.CheckPayDate();
            var paid = 0;
            // The cap of 2000 ends the loop even if no limit holds, and a day that reached it
            // would fail the comparison.
            while (paid < 2000 && Kit.CheckPayAvailable(100))
            {
                Kit.RecordPayAmount(100);
                paid += 100;
            }

            // Each refusal leaves a warning open, which is removed before the next day begins.
            AntiGUIControl.CloseAllWindows();
            return paid;
        })];

        // Saturday, Sunday to Saturday, and the next Sunday.
        Assert.Equal([1000, 1000, 0, 0, 0, 0, 0, 0, 1000], allowed);
    }

    [Fact]
    public void ANewYearZeroesTheYearMonthAndDay_AndAWeekAfterALongBreakStartsAfresh()
    {
        Host.SetWallClock(new DateTimeOffset(2024, 12, 31, 12, 0, 0, TimeSpan.FromHours(8)));
        Kit.CheckPayDate();
        Kit.RecordPayAmount(700);

        Host.SetWallClock(new DateTimeOffset(2025, 1, 1, 12, 0, 0, TimeSpan.FromHours(8)));
        Kit.CheckPayDate();
        // The first of January 2025 is a Wednesday, in the same week as the day before, so the
        // week keeps its 700 while day, month and year go to 0.
        Assert.Equal((0, 0, 0, 700, 700), Totals());

        // Two Sundays, 5 and 12 January, pass without a check, and the week total must still be
        // cleared on this Thursday.
        Host.SetWallClock(new DateTimeOffset(2025, 1, 16, 12, 0, 0, TimeSpan.FromHours(8)));
        Kit.CheckPayDate();
        Assert.Equal((0, 700), (AntiSaveDB.PayAmount_Week, AntiSaveDB.PayAmount_Permanent));

        static (int, int, int, int, int) Totals() => (AntiSaveDB.PayAmount_Day, AntiSaveDB.PayAmount_Month, AntiSaveDB.PayAmount_Year,
            AntiSaveDB.PayAmount_Week, AntiSaveDB.PayAmount_Permanent);
    }
}
