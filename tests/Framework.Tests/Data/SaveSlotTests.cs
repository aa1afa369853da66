/*
 * Checks how progress in the main file is mirrored to a file for each chapter, and how chapters
 * are started, continued, deleted and described. Tests change progress through the shared Props
 * and Cards. SaveNow writes the main file, but the mirror follows in a later frame, so a test
 * steps before it reads a slot's file. Continue returns null on success and otherwise a reason.
 * Advance(6) outlasts the five seconds after which changes are saved unasked, and after Restart a
 * test has to log in again.
 */
namespace VudIruv.Tests;

public class SaveSlotTests : SaveTest
{
    public SaveSlotTests()
    {
        LogIn();
        NewGame("Chapter1");
        // The frame lets the new game's mirror be written, so that no test starts with one
        // pending.
        Step();
    }

    [Fact]
    public void The_saves_of_one_frame_are_mirrored_once_and_described()
    {
        var slotSaves = 0;
        Visitor.SaveSlot.OnSlotSaveSuccessHandle += _ => slotSaves++;
        Visitor.SaveData.SaveNow();
        Props.Instance.Add("key");
        Visitor.SaveData.SaveNow();
        // One frame would do for the mirror; the others would reveal a second one. The single
        // mirror must hold the key added between the two saves.
        Step(3);

        Assert.Equal(1, slotSaves);
        Assert.Equal("""{"Props":"[\"key\"]","Cards":"[]"}""", Read("savedata_Chapter1"));
        Assert.Equal(Read("savedata"), Read("savedata_Chapter1"));
        // The description is JSON inside a string inside another string, so the quote before time
        // is preceded by three backslashes.
        Assert.Matches("""^\{"SlotDescription":"\{\\"Chapter1\\":\\"\{\\\\\\"time.*slotName.*Chapter1""",
            Read("slotDescription"));
    }

    [Fact]
    public void Each_mirror_saves_the_descriptions_at_once_even_as_they_were()
    {
        var descriptions = new List<string>();
        // The handler reads the file during the event, so the descriptions must be on disk before
        // the event is raised.
        Visitor.SaveSlot.SlotDescriptionFileData!.OnSaveSuccessHandle += _ => descriptions.Add(Read("slotDescription"));
        var before = Read("slotDescription");
        for (var save = 0; save < 3; save++)
        {
            Props.Instance.Add($"key{save}");
            Visitor.SaveData.SaveNow();
            // Each save needs a frame of its own, as saves within one frame share a mirror.
            Step();
        }

        // Within the minute in which the game began, the text is the same each time.
        Assert.Equal([before, before, before], descriptions);
        Assert.Equal(Read("savedata"), Read("savedata_Chapter1"));
    }

    [Fact]
    public void Quitting_keeps_the_last_changes_even_those_made_as_the_scene_unloads()
    {
        Props.Instance.Add("key");
        // Its word is added only while the scene unloads, so the last save of a quit has to come
        // after that.
        Spawn<StoresInputWhenHidden>();
        Restart();

        LogIn();
        Continue("Chapter1");
        Assert.Equal(["key", "input"], Props.Instance.Words);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unsaved_progress_goes_to_its_own_slot_when_another_chapter_starts(bool mainFileIsSaved)
    {
        Props.Instance.Add("key");
        // With the main file saved there is no unsaved change left, only a mirror still pending.
        // Starting Chapter2 must write it to Chapter1 first.
        if (mainFileIsSaved) Visitor.SaveData.SaveNow();
        NewGame("Chapter2");
        Assert.Empty(Props.Instance.Words);
        Props.Instance.Add("lamp");

        Continue("Chapter1");
        Assert.Equal(["key"], Props.Instance.Words);
        // A mirror still pending here and aimed at the wrong slot would be written now and spoil
        // what Chapter2 loads.
        Step();
        Continue("Chapter2");
        Assert.Equal(["lamp"], Props.Instance.Words);
    }

    [Fact]
    public void Continuing_the_same_chapter_keeps_unsaved_progress_and_a_new_game_does_not()
    {
        Props.Instance.Add("key");
        Continue("Chapter1");
        Assert.Equal(["key"], Props.Instance.Words);

        Props.Instance.Add("lamp");
        NewGame("Chapter1");
        Step();
        Assert.Empty(Props.Instance.Words);
        Assert.DoesNotContain("key", Read("savedata_Chapter1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pending_mirror_does_not_bring_a_deleted_slot_back(bool quitAtOnce)
    {
        Visitor.SaveData.SaveNow();
        Visitor.SaveSlot.DeleteSlot("Chapter1");
        // The new change gives the quit something to save. Neither that save nor the pending
        // mirror may create the slot again.
        Props.Instance.Add("key");
        if (quitAtOnce) Restart();
        else Step(2);

        LogIn();
        Assert.False(Visitor.SaveSlot.HasSlot("Chapter1"));
        Assert.Null(Visitor.SaveSlot.SlotDescriptionData!.GetSlotParamData("Chapter1"));
    }

    /// <summary>
    /// In the first case Props can be read and Cards cannot. The load must then take neither, or
    /// the words would mix two games.
    /// </summary>
    [Theory]
    [InlineData("""{"Props":"[\"lamp\"]","Cards":"[oops"}""", "Unexpected character")]
    [InlineData("""{"Props":"[\"lamp\"]",""", "[Error]")]
    [InlineData("", null)]
    public void A_slot_that_cannot_be_read_changes_nothing(string damaged, string? readerError)
    {
        Write("savedata_Chapter2", damaged);
        Props.Instance.Add("key");
        Cards.Instance.Add("gate");

        SaveSlotModule.Instance.SetSelectSlotName("Chapter2");
        Assert.StartsWith("存档读取失败:", Continue("Chapter2"));
        if (readerError is not null) ExpectError(readerError);
        Assert.Equal(["key", "gate"], [.. Props.Instance.Words, .. Cards.Instance.Words]);

        Props.Instance.Add("coin");
        // Chapter2 was selected before the load failed, yet the automatic save must still go to
        // Chapter1.
        Advance(6);
        Assert.Equal(damaged, Read("savedata_Chapter2"));
        Assert.Equal("""{"Props":"[\"key\",\"coin\"]","Cards":"[\"gate\"]"}""", Read("savedata_Chapter1"));
    }

    [Fact]
    public void A_folder_in_a_slots_place_is_offered_named_and_left_as_it_is()
    {
        var folder = Directory.CreateDirectory(PathOf("savedata_Chapter2"));
        Props.Instance.Add("key");

        // The folder counts as a slot, so the player can choose it and learn from the reason which
        // path is in the way.
        Assert.True(Visitor.SaveSlot.HasSlot("Chapter2"));
        SaveSlotModule.Instance.SetSelectSlotName("Chapter2");
        var reason = Continue("Chapter2");
        Assert.StartsWith("存档读取失败:", reason);
        Assert.Contains(Path.GetFullPath(PathOf("savedata_Chapter2")), reason);
        Assert.Equal(["key"], Props.Instance.Words);

        Advance(6);
        Assert.Empty(folder.GetFileSystemInfos());
        Assert.Contains("key", Read("savedata_Chapter1"));
    }

    /// <summary>
    /// Blocking savedata stops the main file, and blocking savedata_Chapter1 only the mirror.
    /// Either is enough to refuse the change of chapter.
    /// </summary>
    [Theory]
    [InlineData("savedata")]
    [InlineData("savedata_Chapter1")]
    public void Another_chapter_does_not_start_while_the_progress_cannot_be_saved(string blocked)
    {
        var block = BlockWrites(blocked);
        Props.Instance.Add("key");
        SaveSlotModule.Instance.SetSelectSlotName("Chapter2");
        Assert.StartsWith("存档保存失败：", Continue("Chapter2"));
        Assert.Equal(["key"], Props.Instance.Words);
        // The selection has to return from Chapter2 to the chapter still in play, or later saves
        // would go to the wrong slot.
        Assert.Equal("Chapter1", SaveSlotModule.Instance.SelectSlotName);

        block.Delete();
        NewGame("Chapter2");
        Assert.Empty(Props.Instance.Words);
        Assert.Null(Continue("Chapter1"));
        Assert.Equal(["key"], Props.Instance.Words);
    }

    [Fact]
    public void A_failed_mirror_is_tried_again()
    {
        var block = BlockWrites("savedata_Chapter1");
        Props.Instance.Add("key");
        Advance(6);
        Assert.DoesNotContain("key", Read("savedata_Chapter1"));

        block.Delete();
        // Nothing has changed since the failure, so this write can only come from the mirror being
        // retried.
        Advance(6);
        Assert.Contains("key", Read("savedata_Chapter1"));
    }

    [Fact]
    public void A_slot_keeps_its_picture_and_text()
    {
        Visitor.SaveSlot.SaveSlot("Extra", new SlotParamData { icon = new Texture(3, 2), info = "noon" });
        Restart();

        LogIn();
        var description = Visitor.SaveSlot.SlotDescriptionData!.GetSlotParamData("Extra")!;
        Assert.Equal(("noon", 3), (description.info, description.icon!.Width));
    }

    private sealed class StoresInputWhenHidden : Component
    {
        protected override void WhenDisabled() => Props.Instance.Add("input");
    }
}
