/*
 * Makes one change to an already saved section, lets the automatic save come round, and looks for
 * the new value in the main file.
 */
namespace QuarnNew.Tests;

/// <summary>Only a section that is marked as changed is written again, so every change must mark its section.</summary>
public sealed class SavedChangeTests : GameTest
{
    private const string Twice = "Chapter1/twice";

    public SavedChangeTests()
    {
        // The last column allows two uses, so the first `UseProp` below returns false and only
        // raises the count.
        AddRows("Prop", "twice,Chapter1,twice,,2");
        PlayCard("- name: Nothing");
        AchievementPuzzleSaveData.Instance.AddPuzzle("z");
        PropBackpackSaveData.Instance.AddProp(Twice);
        // Lets the setup be saved first; otherwise its own pending save could carry the tested
        // change to the file.
        Advance(6);
    }

    [Theory]
    [InlineData("a jigsaw piece is moved", AchievementPuzzleSaveData.KEY, "\"x\":5.0")]
    [InlineData("a prop is used for the first of two times", PropBackpackSaveData.KEY, "\"usageCount\":1")]
    public void EveryChangeReachesTheFileWithTheNextAutomaticSave(string what, string section, string written)
    {
        if (what == "a jigsaw piece is moved") AchievementPuzzleSaveData.Instance.SetPos("z", new Vec3(5, 0, 0));
        else Assert.False(Visitor.PropMgr.UseProp(Twice));
        Advance(6);

        var file = File.ReadAllText(((SaveDataForFile)Visitor.SaveData.Default).GetFilePath(null));
        Assert.Contains(written, JsonUtil.FromJson<Dictionary<string, string>>(file)![section]);
    }
}
