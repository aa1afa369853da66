/*
 * Records what the dialogue bar is told to show and compares it with the expected run of lines.
 * The constructor writes a card holding the groups once and round, launches the game and listens
 * for ShowDialogue; the tests then enter the card or call Visitor.Dialogue directly and read the
 * record as one string through Shown.
 */
namespace QuarnNew.Tests;

public sealed class DialogueManagerTests : GameTest
{
    private readonly List<string> _shown = [];

    public DialogueManagerTests()
    {
        WriteCard("talk", "- name: Nothing");
        AddRows("Card", "talk,Chapter1,,Gate,talk,,,,once,round");
        AddRows("DialogueGroup", "once,,0,1,\"o0\no1\",", "round,,0,0,\"r0\nr1\nr2\",", "later,,1,0,\"l0\nl1\",");
        AddTexts("o0", "o1", "r0", "r1", "r2", "l0", "l1");
        Launch();
        // A trailing > marks a line announced with a successor, so "l0>" means that l1 was still
        // to come.
        Visitor.Dialogue.AddListener<DialogueBar.Args>(
            DialogueEvent.ShowDialogue, line => _shown.Add(line.DialogueId + (line.HasNextDialogue ? ">" : "")));
    }

    private string Shown => string.Join(' ', _shown);

    [Fact]
    public void EachVisitSpeaksTheNextLine_AndTheStoryNeverGoesBackToAnOldGroup()
    {
        for (var visit = 0; visit < 6; visit++) EnterCard("talk");
        Visitor.Dialogue.AppendDialogueGroupToCard("talk", "later");
        Visitor.Dialogue.AppendDialogueGroupToCard("talk", "round");
        EnterCard("talk");

        // Six visits use up once (o0 o1), run through round and wrap to r0. Appending later moves
        // the card on to l0, and appending round after it does not move the card back.
        Assert.Equal("o0 o1 r0 r1 r2 r0 l0>", Shown);
    }

    [Fact]
    public void AGroupGivenToACardOutlastsAQuit()
    {
        EnterCard("talk");
        Step();
        Visitor.SaveData.SaveNow();
        Step();
        // Appended after the explicit save, so that save cannot be what carries the group over the
        // quit.
        Visitor.Dialogue.AppendDialogueGroupToCard("talk", "later");

        QuitAndContinue();
        Assert.Equal("later", DialogueSaveData.Instance.GetDialogueGroupIdByCardId("talk"));
    }

    [Fact]
    public void AFinishedDisposableGroupShowsNothing()
    {
        EnterCard("talk");
        Visitor.Dialogue.NextDialogueOnBar();
        Visitor.Dialogue.ShowDialogueGroupOnBar("later");
        Visitor.Dialogue.ShowDialogueGroupOnBar("once");

        // NextDialogueOnBar adds no line, as o0 came without a successor, and once then stays
        // silent although o1 was not heard.
        Assert.Equal("o0 l0>", Shown);
    }

    [Fact]
    public void GroupsAdvanceOnlyWhenAsked_AndWrap()
    {
        EnterCard("talk");
        // Index 4 in a group of two wraps to 0, so l0 comes first. The three requests below yield
        // two lines, because the one with continueWhenRepeating off adds none.
        DialogueSaveData.Instance.SetGroupDisplayIndex("later", 4);
        Visitor.Dialogue.ShowDialogueGroupOnBar("later");
        Visitor.Dialogue.ShowDialogueGroupOnBar("later", continueWhenRepeating: false);
        Visitor.Dialogue.ShowDialogueGroupOnBar("later");
        Visitor.Dialogue.ShowDialogues(["r2", "r1"]);
        Visitor.Dialogue.NextDialogueOnBar();
        Visitor.Dialogue.NextDialogueOnBar();
        Visitor.Dialogue.ShowDialogueGroupOnBar("unknown");

        ExpectError("无效的对话组: unknown");
        Assert.Equal("o0 l0> l1 r2> r1 r2>", Shown);
    }
}
