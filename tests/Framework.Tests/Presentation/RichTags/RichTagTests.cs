/*
 * Checks that rich text tags are turned into markup the label understands, and what happens when
 * the settings are missing. The first test uses the game's own settings file, so an edit there can
 * make it fail.
 */
using RichTag;

namespace VudIruv.Tests;

public class RichTagTests : EngineTest
{
    /// <summary>
    /// No shared content, so the settings exist just where a test writes them; the second test
    /// depends on their absence.
    /// </summary>
    protected override IEnumerable<string> SharedContent => [];

    [Fact]
    public void TheTagsOfTheGameAndEveryTagOnOfferStayOffTheLabel()
    {
        WriteContent("RichTagSettings.yaml", File.ReadAllText(Path.Combine(RepositoryRoot, "content", "RichTagSettings.yaml")));
        Assert.Equal("a Key", TextTags.Strip(Visitor.RichTag.CovertText("a <hl>Key</hl>")));

        string[] colours = ["", "1", "#D9734EFF", .. ColorData.Choices.Select(choice => choice.Value)];
        foreach (var tag in RichTextReplaceData.TagChoices.Select(choice => choice.Value))
        {
            var replace = new RichTextReplaceData { replaceTag = tag };
            var values = tag == "align" ? AlignData.Choices.Select(choice => choice.Value) : colours;
            // Strip takes out the tags the label knows, so a "<" that is left means that a start
            // or end tag would be shown to the player as text.
            Assert.All(values, value => Assert.DoesNotContain(
                '<', TextTags.Strip(replace.GetStartRichText(value) + "Key" + replace.GetEndRichText())));
        }
    }

    [Fact]
    public void WithoutSettingsEveryTagStaysAndEachLookUpSaysSo()
    {
        var told = 0;
        Log.Written += entry => told += entry.Message.Contains("项目未设置RichTagSettings") ? 1 : 0;

        Assert.Equal("<hl>Key</hl> <>", Visitor.RichTag.CovertText("<hl>Key</hl> <>"));
        // The opening and the closing tag are each looked up; the empty "<>" is not.
        Assert.Equal(2, told);
        ExpectError("项目未设置RichTagSettings");
    }
}
