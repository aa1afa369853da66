/*
 * Plays four small samples through simulated input and checks what their components, labels and
 * log hold afterwards. Each test opens its sample by name, fetches components by scene path,
 * clicks or presses keys, and then reads the state. The input helpers run frames themselves, but
 * timed messages and the behaviour tree need the explicit Advance, Step or StepUntil calls between
 * the input and the check.
 */
namespace VudIruv.Samples.Tests;

public class SmallSampleTests : SampleTest
{
    [Fact]
    public void TheArrowKeysMoveTheHoverAndSpacePressesTheHoveredButton()
    {
        Open("navigation");
        var message = Find<Label>("Stage/Canvas/Message");
        Assert.Equal("Button1", Visitor.Navigation.CurrentHoverItem?.SceneObject.Name);
        Assert.True(IsShown("Buttons/Button1/Frame"));

        Press(Key.Right);
        Assert.Equal("Button2", Visitor.Navigation.CurrentHoverItem?.SceneObject.Name);
        Press(Key.Space);
        Assert.Equal("点击了：2", message.Text);
        // The message lasts half a second, so 0.6 s is just past its end.
        Advance(0.6f);
        Assert.Equal("", message.Text);

        // With nothing hovered, a move starts from the first item.
        Press(Key.Left);
        Assert.Equal("Button1", Visitor.Navigation.CurrentHoverItem?.SceneObject.Name);
        Visitor.Navigation.CleanHover();
        Press(Key.Down);
        Assert.Equal("Button4", Visitor.Navigation.CurrentHoverItem?.SceneObject.Name);

        // A second message shows for its own half second.
        var navigator = Find<ExampleZunNav>("Navigator");
        navigator.ClickBtn(3);
        Advance(0.3f);
        navigator.ClickBtn(4);
        Advance(0.4f);
        // This is 0.7 s after the first click and 0.4 s after the second, so the expiry of the
        // first message, due at 0.5 s, must not have cleared the second.
        Assert.Equal("点击了：4", message.Text);
        Advance(0.2f);
        Assert.Equal("", message.Text);
    }

    [Fact]
    public void ConvertTurnsTheTagsIntoColours()
    {
        Open("rich-tag");
        var words = Find<WorldLabel>("Tagged/Words");
        Assert.Equal("", words.Text);

        Click("Convert");

        // The pattern leaves the colours open and accepts six to eight hex digits, so only the
        // wording and the tagged words are pinned.
        Assert.Matches("^The <color=#[0-9a-fA-F]{6,8}>wren</color> has got into the <color=#[0-9a-fA-F]{6,8}>projector</color> again.$", words.Text);
    }

    [Fact]
    public void EachFieldStepsThroughWhatItsProviderOffers()
    {
        Open("inspector");
        var fields = Find<ExamplePopUpString>("Fields");
        var rows = Find("Stage/Canvas/Rows").Transform.Children.Select(row => row.SceneObject).ToList();

        foreach (var row in rows)
            Click(row);
        // The first row gets two clicks and the others one, so the first value below is two steps
        // on from its start.
        Click(rows[0]);

        Assert.Equal(
            ["B", "north", "1", "one", "brass", "张三", "one"],
            [fields.normalString, fields.publicString, fields.getString, fields.getListString, fields.searchString,
                fields.otherDataString, fields.getListDatas]);
        Assert.Equal("getListDatas: one (一)", rows[^1].GetComponentInChildren<Label>()!.Text);
        Assert.Equal(["张三", "李四", "王五"], fields.OtherDatas);
    }

    [Fact]
    public void TheTreesActionsEachLogTheirLineAndSucceed()
    {
        Open("tree-nodes");
        var tree = Find<BehaviorTree>("Tree");

        for (var run = 1; run <= 2; run++)
        {
            Click("Run");
            StepUntil(() => tree.State == TaskState.Success);
            // The log is not cleared between runs, so the second pass expects the three lines
            // twice over, six in all and in order.
            Assert.Equal(
                [.. Enumerable.Repeat<string[]>(["增加道具:Chapter1/Can", "选项选择了：100", "某某某说了一段自动翻译的话：New game"], run).SelectMany(lines => lines)],
                InfoLines.Where(line => line.StartsWith("增加") || line.StartsWith("选项") || line.StartsWith("某某某")));
        }

        Step();
        // The label holds one run's three lines although six have been logged by now.
        Assert.Equal(
            "增加道具:Chapter1/Can\n选项选择了：100\n某某某说了一段自动翻译的话：New game", Find<Label>("Readout/Words").Text);
        Assert.Equal("选择了:100", new TreeExampleSimpleAction { testOption = "100" }.CheckNodeComment());
    }
}
