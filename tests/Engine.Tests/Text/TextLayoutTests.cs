/*
 * Checks line breaking, tags, alignment and font fitting without a scene or screen. Lay makes
 * settings of size 10 with tags and wrapping on, lets a test change them, and arranges the text in
 * a box; the tests then read the glyphs or the fitted size. TextTags and the font's list of
 * missing characters are tested directly.
 */
namespace Offcuts.Engine.Tests;

/// <summary>At size 10 a Chinese character is 10 wide and a Latin letter about 5.</summary>
public sealed class TextLayoutTests : EngineTest
{
    /// <summary>
    /// The Chinese cases show that a line may not begin with "。" or end with "《", and that "……"
    /// stays in one piece. Four characters fit in 40, yet "了" moves down so that "。" does not start
    /// a line alone.
    /// </summary>
    [Theory]
    [InlineData("the wren is in the booth", 60, "the wren is|in the booth")]
    [InlineData("a well-kept clock", 40, "a well-|kept|clock")]
    [InlineData("wait ! no", 21, "wait|! no")]
    [InlineData("don’t go", 28, "don’t|go")]
    [InlineData("0000000", 20, "000|000|0")]
    [InlineData("one\r\n\ntwo", 100, "one||two")]
    [InlineData("one<br>two", 100, "one|two")]
    [InlineData("to <nobr>the sea</nobr>", 40, "to|the sea")]
    [InlineData("花园里的钟停了", 40, "花园里的|钟停了")]
    [InlineData("钟都停了。她没走", 40, "钟都停|了。她没|走")]
    [InlineData("她写着《余片》", 40, "她写着|《余片》")]
    [InlineData("后来呢……没了", 40, "后来|呢……没|了")]
    [InlineData("一只wren飞来", 35, "一只|wren飞|来")]
    public void Lines_break_where_a_reader_expects(string text, float width, string expected)
    {
        var layout = Lay(text, new Rect(0, 0, width, 0));
        // Glyphs with the same height form a line. An empty line is seen only through the white
        // space glyph on it, which Trim then removes.
        var lines = layout.Glyphs.ToArray().GroupBy(glyph => glyph.Origin.Y, glyph => glyph.Rune);

        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line).Trim())));
    }

    /// <summary>
    /// Tag names ignore case, and a known tag vanishes even when its value is nonsense or its
    /// partner is missing. An unknown name, or a "&lt;" without its end, stays as text.
    /// </summary>
    [Theory]
    [InlineData("<B>a</b><color=#f00>b</color><size=150%>c</size>", "abc")]
    [InlineData("<link=\"x\">a</link><sprite index=2><indent=5%><page>b<color=nonsense></i>", "ab")]
    [InlineData("1 < 2, <wren> and <b and c> <", "1 < 2, <wren> and <b and c> <")]
    [InlineData("<noparse><b></noparse><uppercase>a</uppercase>a<size=>", "<b>Aa")]
    public void Known_tags_vanish_and_all_else_stays(string text, string shown) => Assert.Equal(shown, TextTags.Strip(text));

    [Fact]
    public void Tags_end_independently_of_each_other()
    {
        var glyphs = Lay("<color=red>a<b><size=+10><color=grey>b</color>c</color></size>d", default).Glyphs.ToArray();

        // The first closing tag ends only the grey, so "c" is red again, still at 10 + 10 = 20.
        // The bold is never closed and lasts through "d".
        Assert.Equal([Color.Red, new Color32(128, 128, 128), Color.Red, null], glyphs.Select(glyph => glyph.Style.Color));
        Assert.Equal([10, 20, 20, 10], glyphs.Select(glyph => glyph.Size));
        Assert.Equal([false, true, true, true], glyphs.Select(glyph => glyph.Style.Font == FontStyle.Bold));
    }

    /// <summary>
    /// The flag marks a tag. An unfinished "&lt;b" falls apart into two plain symbols.
    /// </summary>
    [Fact]
    public void Splitting_keeps_tags_and_surrogate_pairs_whole() => Assert.Equal(
        [new("a", false), new("<hl=x>", true), new("𠮷", false), new("<", false), new TextSymbol("b", false)],
        TextTags.Split("a<hl=x>𠮷<b"));

    [Fact]
    public void Trailing_spaces_do_not_push_aligned_text_aside()
    {
        var layout = Lay("余片 \n片", new Rect(0, 0, 100, 50), settings => settings with { Alignment = TextAlignment.BottomRight });

        // Two characters of 10 end at the right edge of 100, so the first begins at 80; counting
        // the space would move it further left.
        Assert.Equal(80, layout.Glyphs[0].Origin.X, 0.01);
        Assert.Equal(90, layout.Glyphs[^1].Origin.X, 0.01);
        Assert.Equal(0, layout.Bounds.Y, 0.01);
    }

    /// <summary>
    /// Three characters in a width of 24 give 8. In a width of 5 nothing fits, and the minimum of 4
    /// holds. The zeros shrink although there is height enough to break them over several lines.
    /// </summary>
    [Theory]
    [InlineData("钟停了", 30, 12, 10)]
    [InlineData("钟停了", 24, 12, 8)]
    [InlineData("钟停了", 5, 5, 4)]
    [InlineData("00000", 24, 500, 8)]
    public void Best_fit_shrinks_just_enough_and_keeps_words_whole(string text, float width, float height, float size) =>
        Assert.Equal(size, Lay(text, new Rect(0, 0, width, height), settings => settings with { MinFontSize = 4 }).FittedSize);

    /// <summary>
    /// Missing characters are named once, in order of appearance, and the line break is not among
    /// them.
    /// </summary>
    [Fact]
    public void The_font_says_what_it_lacks() => Assert.Equal("한𠮷", Font.Default.MissingFrom("“Café” — 余片……\n한𠮷한"));

    /// <summary>
    /// The size of 10 is also the upper limit when a test turns on fitting by giving a minimum.
    /// </summary>
    private static TextLayout Lay(string text, Rect box, Func<TextSettings, TextSettings>? change = null)
    {
        var settings = new TextSettings(text, Font.Default, 10) { Tags = true, Wrap = true };
        return new TextLayout().Set(change?.Invoke(settings) ?? settings).Arrange(box);
    }
}
