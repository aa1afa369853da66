/*
 * Plays two complete sessions, one for a minor who registers in the window and one for an adult
 * registered beforehand. Each test sets the rules or the clock first, then calls Init and Start,
 * and from there moves only by clicks, typing and advanced time. The checks follow the windows
 * shown, the played time and the request to quit, in the order in which a player would meet them.
 */
namespace VudIruv.AntiAddiction.Tests;

/// <summary>Whole journeys through the kit, against the stand-in over HTTP, with the player's own pointer and keys.</summary>
public sealed class PlayerJourneyTests : KitTest
{
    [Fact]
    public void AMinorRegistersThroughTheWindow_SeesTheTimeRunDown_IsWarned_AndTheGameQuits()
    {
        // An allowance of 90 seconds is one and a half minutes, which the display rounds up to 2,
        // while the played time is rounded down.
        SetRules(allowSeconds: 90);
        Init();
        Start();
        Assert.Equal(WarningType.warning, ShownWarning);

        // Closing the notice that there is no registration brings the registration window.
        Click(Part(Warning, "Paper/Close"));
        var register = Window<AddictionRegisterWindow>(AddictionRegisterWindow.WindowName);
        Assert.True(IsShown(AddictionRegisterWindow.WindowName));
        Click(register.nameInputField);
        Type("林小满");
        Click(register.idInputField);
        Type(MinorNumber);
        Click(register.confirmBtn);
        PumpUntil(() => !IsShown(AddictionRegisterWindow.WindowName));

        Assert.Equal("2012-06-01", AntiSaveDB.BirthDay);
        Assert.False(Kit.IsAdult);
        Assert.Equal(WarningType.underAgeWarning, ShownWarning);
        Click(Part(Warning, "Paper/Close"));
        Advance(1.1f);

        var display = Assert.Single(Stage.FindComponents<AntiTimeUI>());
        Assert.Equal("今日已玩 0 / 2 分钟", display.contentText.Text);
        Assert.True(display.child.ActiveInHierarchy);

        Advance(50);
        Assert.Equal("今日已玩 0 / 2 分钟", display.contentText.Text);
        // Time is counted in ticks of more than fifteen seconds, so after some 51 seconds the
        // total may lag by a few.
        Assert.InRange(Kit.PlayedSeconds, 45, 50);
        Assert.Null(ShownWarning);

        // This brings the session to about 99 seconds, past the allowance of 90.
        Advance(48);
        Assert.Equal(WarningType.timeEnd, ShownWarning);
        Assert.Equal("今日已玩 1 / 2 分钟", display.contentText.Text);
        Assert.False(App.IsQuitRequested);

        // The notice alone does not end the game; closing it does.
        Click(Part(Warning, "Paper/Close"));
        Assert.True(App.IsQuitRequested);
        // Neither the identity number nor the name typed above may reach the log.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(MinorNumber) || entry.Message.Contains("林小满"));
    }

    [Fact]
    public void AnAdultIsLeftAlone_OnlyThePrivacyConsentIsAsked()
    {
        Register(AdultNumber);
        Services.General["showPrivacy"] = true;
        // A minor would be in the curfew at this hour, so the missing warning shows that it does
        // not apply to adults.
        Host.SetWallClock(Wednesday.AddHours(8));
        Init();
        Start();
        Advance(120);

        Assert.True(Kit.IsAdult);
        Assert.DoesNotContain(Server.Requests, request => request.Path.StartsWith("/anti/holiday"));
        Assert.Null(Kit.timeLimitData);
        Assert.Empty(Stage.FindComponents<AntiTimeUI>());
        // Two minutes have passed, yet none of it is counted for an adult.
        Assert.Equal(0, Kit.PlayedSeconds);
        Assert.Equal([AddictionPrivacyWindow.WindowName], AntiGUIControl.CurrentWindowList);

        Click(Part(Window<AddictionPrivacyWindow>(AddictionPrivacyWindow.WindowName), "Paper/Consent/Box"));
        Click(Part(Window<AddictionPrivacyWindow>(AddictionPrivacyWindow.WindowName), "Paper/Agree"));
        Assert.True(AntiSaveDB.HasAgreePrivacy);
        Assert.Empty(AntiGUIControl.CurrentWindowList);
        Assert.True(Kit.CheckPayAvailable(int.MaxValue));
        Assert.False(App.IsQuitRequested);
    }
}
