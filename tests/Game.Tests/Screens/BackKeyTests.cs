/*
 * Checks that each press of Escape shuts one thing only, the topmost: first the settings window,
 * then the close-up beneath it.
 */
namespace QuarnNew.Tests;

public class BackKeyTests : GameTest
{
    [Fact]
    public void EscapeShutsAWindowFirst_ThenTheOpenCloseUp_AsATapOnItsBackdropDoes()
    {
        Launch();
        EnterCard("c1_gate");
        Click("Lock");
        Advance(1);
        var closeUp = Find("LockCloseUp").GetComponent<MiniGameRoot>()!;
        Assert.True(closeUp.IsActive);

        Visitor.Window.Open(SettingWindow.Instance, null);
        Advance(1);
        Press(Key.Escape);
        Advance(1);
        Assert.Equal((false, true), (SettingWindow.Instance.IsOpen, closeUp.IsActive));

        Press(Key.Escape);
        // The close-up stays active for its hideDelay after the press, so the wait has to be
        // longer than that.
        Advance(closeUp.hideDelay + 0.5f);
        Assert.False(closeUp.IsActive);
    }
}
