/*
 * Exercises the saved progress by changing the save-data singletons, letting the game write, and
 * reading the files back from disk. The constructor launches the game and enters the fixture card
 * before each test, so the card and dialogue sections already hold entries. Chapter slots are read
 * through `SlotFile`, the main save through the path for a null slot. Both are JSON dictionaries
 * whose values are themselves JSON strings, so one section can be damaged while the file around it
 * still parses.
 */
namespace QuarnNew.Tests;

public sealed class ProgressTests : GameTest
{
    public ProgressTests() => PlayCard("- name: Nothing");

    [Fact]
    public void TheSectionsAreWrittenInTheirFixedShape()
    {
        // The repeated calls pin how each section merges: locking keeps the entry as false, a
        // second "x" or "p" adds nothing, and a second `PlayAnim` raises the count to 2. "Fixture"
        // changes only `currentCard`; `UnlockCards` keeps its single "fixture".
        Visitor.MiniGame.Unlock("a");
        Visitor.MiniGame.Lock("a");
        MiniGameSaveData.Instance.UnlockAnimationId("x");
        MiniGameSaveData.Instance.UnlockAnimationId("x");
        PropSaveData.Instance.PickProp("p");
        PropBackpackSaveData.Instance.AddProp("p");
        PropBackpackSaveData.Instance.AddProp("p");
        CardSaveData.Instance.CurrentCard = "Fixture";
        MiniGameInputSaveData.Instance.SetData("k", "v");
        AchievementPuzzleSaveData.Instance.AddPuzzle("z");
        AchievementPuzzleSaveData.Instance.SetPos("z", new Vec3(1, 2, 0));
        AnimSaveData.Instance.PlayAnim("n");
        AnimSaveData.Instance.PlayAnim("n");
        Step();

        string[] expected =
        [
            "MiniGame_Savedata={'_gameID':{'a':false},'_animID':['x']}",
            "Prop_Savedata={'p':true}",
            "DialogueSaveData={'Groups':{'fixture_line':{'displayIndex':0}},'CardRecords':{'fixture':{"
            + "'basicDialogueGroup':'fixture_line','disposableDialogueGroup':null,'previousDialogueGroups':['','fixture_line'],"
            + "'BasicDialogueGroup':'fixture_line','DisposableDialogueGroup':null}}}",
            "Card_Savedata={'UnlockCards':['fixture'],'currentCard':'Fixture'}",
            "PropBackpack_Savedata=[{'propID':'p','usageCount':0}]",
            "Anim_Savedata={'n':2}",
            "MiniGameInput_Savedata={'k':'v'}",
            "Puzzle_Savedata={'z':{'puzzleID':'z','index':-1,'localPos':{'x':1.0,'y':2.0,'z':0.0}}}",
        ];
        Assert.Equal(expected, Written());

        // Loading the slot just written must reproduce it exactly, so nothing may be lost, added
        // or reordered on the way through memory.
        Visitor.GameController.LoadChapterData(EGameChapter.Chapter1, null);
        Step();
        Assert.Equal(expected, Written());

        IEnumerable<string> Written() =>
            JsonUtil.FromJson<Dictionary<string, string>>(File.ReadAllText(SlotFile("Chapter1")))!
                .Select(entry => $"{entry.Key}={entry.Value.Replace('"', '\'')}");
    }

    [Fact]
    public void ADamagedBackpackStartsEmpty_RatherThanWithAnotherChaptersProps()
    {
        // "first" is in memory when the other slot loads, so a count of 0 shows that the
        // unreadable section cleared the backpack instead of leaving it alone.
        PropBackpackSaveData.Instance.AddProp("first");
        File.WriteAllText(SlotFile("Chapter2"), """{"PropBackpack_Savedata":"[oops"}""");

        Visitor.GameController.LoadChapterData(EGameChapter.Chapter2, null);

        ExpectError("Error deserializing");
        ExpectError(PropBackpackSaveData.KEY);
        Assert.Equal("Chapter2", SaveSlotModule.Instance.SelectSlotName);
        Assert.Equal(0, PropBackpackSaveData.Instance.PropCount);
    }

    [Fact]
    public void AnyOtherDamagedSectionFailsTheLoad_AndNothingIsWrittenOverEitherSlot()
    {
        // The mini-game section is valid and the card section is not, so the test can tell whether
        // "theirs" leaks into the progress although the load as a whole fails.
        const string damaged = """{"MiniGame_Savedata":"{\"_gameID\":{\"theirs\":true}}","Card_Savedata":"{oops"}""";
        Visitor.MiniGame.Unlock("ours");
        File.WriteAllText(SlotFile("Chapter2"), damaged);

        Visitor.GameController.LoadChapterData(EGameChapter.Chapter2, () => Assert.Fail("It loaded."));
        ExpectError("加载章节存档失败");
        ExpectError("Error deserializing");
        Assert.StartsWith("A save could not be read, and has been left as it is.", App.Failure);
        Assert.Contains($"File: {Path.GetFullPath(SlotFile("Chapter2"))}", App.Failure);
        // The restart shows what is really on disk: continuing must bring back "ours", and the
        // unreadable file must still match its text to the letter.
        QuitAndContinue();

        Assert.Equal(damaged, File.ReadAllText(SlotFile("Chapter2")));
        Assert.True(Visitor.MiniGame.IsUnlock("ours"));
        Assert.False(Visitor.MiniGame.IsUnlock("theirs"));
    }

    [Fact]
    public void TheOlderSaveIsWipedOnlyOnceItIsKnownToHoldAGame()
    {
        // The same call is made twice: the first leaves the unlocked game alone, and only the
        // second clears it along with the current card.
        Visitor.MiniGame.Unlock("a");
        Visitor.GameController.DeleteSaveOld();
        Assert.True(Visitor.MiniGame.IsUnlock("a"));

        Visitor.GameController.DeleteSaveOld();
        Assert.False(Visitor.MiniGame.IsUnlock("a"));
        Assert.Null(Visitor.LevelMap.CurrentCard);
    }

    [Fact]
    public void TheJigsawIsSolvedWhenEveryPieceIsInItsOwnSlot()
    {
        var jigsaw = AchievementPuzzleManager.Instance;
        var banners = 0;
        Visitor.EventCenter.AddListener(EventConst.PickUpPuzzle, _ => banners++);
        // The position in the array is the slot and the value is the piece: piece 9 belongs in
        // slot 0, piece 11 in slot 1, piece 10 in slot 11. The check at the top of each round
        // shows that even eleven right pieces are not enough.
        foreach (var (slot, number) in new[] { 9, 11, 12, 8, 1, 6, 4, 5, 2, 3, 7, 10 }.Index())
        {
            Assert.False(jigsaw.IsAllCorrect());
            jigsaw.PickUp((EPuzzlePiece)number);
            jigsaw.SetIndex($"puzzle_piece_{number}", slot);
        }

        Assert.True(jigsaw.IsAllCorrect());
        jigsaw.SetIndex("puzzle_piece_9", 15);
        Assert.False(jigsaw.IsAllCorrect());

        // Picking up an owned piece logs an error and raises no event, so the count stays at one
        // for each of the 12 pieces.
        jigsaw.PickUp("puzzle_piece_9");
        ExpectError("碎片已经获取过！");
        Assert.Equal(12, banners);
    }

    private const string FixtureRecord = "'CardRecords':{'fixture':{'basicDialogueGroup':'fixture_line','disposableDialogueGroup':null,"
        + "'previousDialogueGroups':['','fixture_line'],'BasicDialogueGroup':'fixture_line','DisposableDialogueGroup':null}}";

    // Each of these happens whenever a card is entered or a close-up is shown or left, and each is a change of the progress:
    // one save follows, however long the game then rests, and the section reads so.
    [Theory]
    [InlineData("a line never moved on is read", DialogueSaveData.SaveKey,
        "{'Groups':{'fixture_line':{'displayIndex':0},'shown':{'displayIndex':1},'unread':{'displayIndex':0}}," + FixtureRecord + "}")]
    [InlineData("a line is put where it is", DialogueSaveData.SaveKey,
        "{'Groups':{'fixture_line':{'displayIndex':0},'shown':{'displayIndex':1}}," + FixtureRecord + "}")]
    [InlineData("the card is entered again", CardSaveData.KEY, "{'UnlockCards':['fixture'],'currentCard':'fixture'}")]
    [InlineData("a close-up is left as it was", MiniGameInputSaveData.KEY, "{'k':'v'}")]
    [InlineData("a close-up is left changed", MiniGameInputSaveData.KEY, "{'k':'w'}")]
    public void EachOfTheseIsSavedOnce(string what, string section, string written)
    {
        MiniGameInputSaveData.Instance.SetData("k", "v");
        DialogueSaveData.Instance.SetGroupDisplayIndex("shown", 1);
        // Writes the setup out first, so that the count below starts with no change pending.
        Visitor.SaveData.SaveNow();
        Step();
        var saves = 0;
        // Counts only saves that report no slot name, which is the main file read below; a chapter
        // slot's save would otherwise raise the count.
        Visitor.SaveData.Default.OnSaveSuccessHandle += slot => saves += string.IsNullOrEmpty(slot) ? 1 : 0;

        // Reading "unread" counts as a change because the lookup itself creates the group at index
        // 0. The next three assign the value already held, and must still cause a save.
        Action act = what switch
        {
            "a line never moved on is read" => () => DialogueSaveData.Instance.GetGroupDisplayIndex("unread"),
            "a line is put where it is" => () => DialogueSaveData.Instance.SetGroupDisplayIndex("shown", 1),
            "the card is entered again" => () => CardSaveData.Instance.CurrentCard = CardSaveData.Instance.CurrentCard,
            "a close-up is left as it was" => () => MiniGameInputSaveData.Instance.SetData("k", "v"),
            _ => () => MiniGameInputSaveData.Instance.SetData("k", "w"),
        };
        act();
        Advance(20);

        var main = File.ReadAllText(((SaveDataForFile)Visitor.SaveData.Default).GetFilePath(null));
        Assert.Equal((1, written), (saves, JsonUtil.FromJson<Dictionary<string, string>>(main)![section].Replace('"', '\'')));
    }

    [Fact]
    public void ASectionThatSavesAtOnceKeepsItsChange_EvenInTheFrameOfAnotherSave()
    {
        // No frame passes between the save, the change and the read, so `PlayAnim` has to write
        // the file itself before it returns.
        Visitor.SaveData.SaveNow();
        AnimSaveData.Instance.PlayAnim("twice");

        var main = File.ReadAllText(((SaveDataForFile)Visitor.SaveData.Default).GetFilePath(null));
        Assert.Contains("twice", main);
    }

    private string SlotFile(string slot) => Path.Combine(DataFolder, "savedatas", $"savedata_{slot}.sav");
}
