/*
 * Clicks through the debugger window by its visible texts; each text must be on screen after the
 * click before it, or the lookup fails the test.
 */
namespace VudIruv.Tests;

public class ZunDebuggerTests : EngineTest
{
    [Fact]
    public void The_window_opens_on_a_click_and_its_pages_act()
    {
        var debugger = Spawn<ZunDebugger>();
        Step(2);
        ClickText("FPS:0");

        string[] texts = ["系统", "质量", "图形质量：Standard [最低]", "分辨率", "全屏", "系统环境", "关闭Debugger"];
        foreach (var text in texts) ClickText(text);

        // The full-screen entry switched the host over, and the last click deactivated the
        // window's object.
        Assert.Equal((true, false), (Host.IsFullScreen, debugger.SceneObject.Active));
    }

    private void ClickText(string text)
    {
        Hand.Click(Assert.NotNull(Gui.Locate(text)));
        Step(2);
    }
}
