/*
 * Tests the value helpers: JSON in the save format, rich text, angles and indices, colours and
 * rectangles, springs, shapes, lists, durations and a dictionary that is copied with its
 * component. Almost all are plain calls compared with known results. Sample holds one field of
 * each kind the save format must keep, and Holder carries the dictionary.
 */
using System.Text;

namespace VudIruv.Tests;

public class ValueHelperTests : EngineTest
{
    [Fact]
    public void Json_keeps_the_save_format()
    {
        // The text fixes the format: fields in declared order, whole floats with a decimal, enums
        // as numbers, nulls written out and characters left unescaped.
        Assert.Equal("""{"size":1.0,"name":"余","chapter":1,"list":[7],"none":null}""", JsonUtil.ToJson(new Sample()));
        // Reading adds to the list that the object made for itself, so its own 7 stays in front of
        // the 8. Unknown names are passed over.
        Assert.Equal([7, 8], JsonUtil.FromJson<Sample>("""{"list":[8],"unknown":1}""")!.list);
        Assert.Null(JsonUtil.FromJson<Sample>(""));
        Assert.ThrowsAny<Exception>(() => JsonUtil.FromJson<Sample>("{oops"));
        ExpectError("[Error]");
    }

    [Fact]
    public void Whole_vectors_and_points_are_saved_by_their_lower_case_fields_and_read_in_either_case()
    {
        Assert.Equal("""[{"x":1,"y":-2},{"x":3,"y":4,"z":5},{"x":1.5,"y":2.0}]""",
            JsonUtil.ToJson(new object[] { new Int2(1, -2), new Int3(3, 4, 5), new ZunPoint2(1.5f, 2) }));
        Assert.Equal([new Int2(1, -2), new Int2(7, 0)], JsonUtil.FromJson<Int2[]>("""[{"x":1,"y":-2},{"X":7,"Y":0}]""")!);
        Assert.Equal(new Int3(3, 4, 5), JsonUtil.FromJson<Int3>("""{"X":3,"y":4,"Z":5}"""));

        Assert.True(JsonUtil.TryFromJson<Int2[]>("""[{"x":1,"y":2}]""", out var cells, out _));
        Assert.Equal([new Int2(1, 2)], cells!);
        // A failed read returns false and clears the value left by the last call, with a reason in
        // its place. The wrong kind of element, below, is refused in the same way and does not
        // throw.
        Assert.False(JsonUtil.TryFromJson<Int2[]>("[{\"x\":", out cells, out var reason));
        Assert.Null(cells);
        Assert.NotEqual("", reason);
        Assert.False(JsonUtil.TryFromJson<Int2[]>("[7]", out _, out _));
    }

    [Fact]
    public void Json_written_into_the_kept_buffer_is_the_same_and_hands_back_an_equal_text_unchanged()
    {
        var text = JsonUtil.ToJson(new Sample());
        // This is an equal text but another object, so the Same check proves that the caller's own
        // string comes back and not a fresh one.
        var equal = new string(text.AsSpan());

        Assert.Equal(text, JsonUtil.ToJson(new Sample(), null));
        Assert.Same(equal, JsonUtil.ToJson(new Sample(), equal));
        Assert.Equal(text, JsonUtil.ToJson(new Sample(), "{}"));
        Assert.Equal("[1,2]", JsonUtil.ToJson(new[] { 1, 2 }, text));

        // The large one outgrows the buffer, which then grows in pieces, and is written the second time into one piece.
        // The bytes go into a buffer that grows where it must, and is then written over.
        var large = Enumerable.Range(0, 3000).ToDictionary(i => $"键{i}", i => i);
        byte[] bytes = [];
        foreach (var data in new object[] { new Sample(), large, large, new Sample() })
        {
            // Only the first length bytes belong to this result. The array is never cut down, so
            // the last, small sample is followed by remains of the large one.
            var length = JsonUtil.ToJsonBytes(data, ref bytes);
            Assert.Equal(Encoding.UTF8.GetBytes(JsonUtil.ToJson(data)), bytes[..length]);
        }
    }

    /// <summary>
    /// Nested pairs are all taken off. Text with a space between its tags is left just as it
    /// stands, stray end tag included.
    /// </summary>
    [Theory]
    [InlineData("<color=red>甲</color>和<color=blue>乙</color>", "甲和乙")]
    [InlineData("<b><i>word</i></b>", "word")]
    [InlineData("<b>two words</b></i>", "<b>two words</b></i>")]
    public void Tag_pairs_round_a_word_are_removed(string text, string expected) =>
        Assert.Equal(expected, ZunTool.RemoveRichTags(text));

    /// <summary>
    /// The first angle counts from left through down, right and up, from 0 to 270. The second is 0
    /// for up, positive to the left and negative to the right. No direction at all gives 0 for
    /// both.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 90)]
    [InlineData(0, -1, 90, -180)]
    [InlineData(1, 0, 180, -90)]
    [InlineData(0, 1, 270, 0)]
    [InlineData(1, 1, 225, -45)]
    [InlineData(0, 0, 0, 0)]
    public void Directions_become_angles(float x, float y, float fromLeft, float fromUp)
    {
        Assert.Equal(fromLeft, ZunTool.PointToAnger(Vector2.One, new Vector2(x + 1, y + 1)), 1e-3);
        Assert.Equal(fromUp, ZunTool.GetZAngleByDirection(new Vector2(x, y)), 1e-3);
    }

    [Fact]
    public void Angles_and_indices_wrap()
    {
        Assert.Equal([330, 0], new[] { -30f, 720 }.Select(ZunTool.RotationBetween360));
        // Both ends of the range are kept: -180 stays as it is, and 540 becomes 180.
        Assert.Equal([-170, -180, 180, 180], new[] { 190f, -180, 180, 540 }.Select(ZunMath.WrapAngle));
        // Each axis of the second rotation is shifted by full turns to lie nearest the first: 350
        // is closer to 10 as -10, while 350 is already within half a turn of 200.
        Assert.Equal(new Vector3(-10, 350, 0), ZunTool.GetNearestRotation(new Vector3(10, 200, 180), new Vector3(350, 350, 0)));
        Assert.Equal([3, 3, 1, 0, 0], new[] { -1, -5, 9, 4, -4 }.Select(index => ZunMath.RepeatIndex(index, 4)));
        // With no items there is no valid index; RepeatIndex answers 0 and ClampIndex -1.
        Assert.Equal((0, -1), (ZunMath.RepeatIndex(3, 0), ZunMath.ClampIndex(0, 0)));
    }

    [Fact]
    public void Pivots_colours_and_rectangles_convert_both_ways()
    {
        Assert.Equal(new Vector2(1, 0.5f), ZunMath.GetPivotOffset(ZunPivot.Right));
        Assert.Equal(new Vector2(0, 1), ZunMath.GetPivotOffset(ZunPivot.TopLeft));
        Assert.All(Enum.GetValues<ZunPivot>(), pivot => Assert.Equal(pivot, ZunMath.GetPivot(ZunMath.GetPivotOffset(pivot))));
        Assert.Equal("FF800040", new Color(1, 0.5f, 0, 0.25f).ToHex());
        Assert.Equal("E0A63180", ZunMath.DecimalToHex32(ZunMath.ColorToInt(ColorExtension.HexToColor("e0a63180"))));
        // Pixels count down from the top and texture coordinates up from the bottom, so y is 1 -
        // (1 + 2) / 4 = 0.25. The way back flips it again and rounds 0.26 * 8 = 2.08 to 2.
        Assert.Equal(new Rect(0.25f, 0.25f, 0.5f, 0.5f), ZunMath.ConvertToTexCoords(new Rect(2, 1, 4, 2), 8, 4));
        Assert.Equal(new Rect(2, 0, 4, 1), ZunMath.ConvertToPixels(new Rect(0.26f, 0.75f, 0.5f, 0.25f), 8, 4, round: true));
        // The result is the move that brings the first rectangle into the second. In height, 6
        // cannot fit into 4, so its lower edge is brought from 1 to 0.
        Assert.Equal(new Vector2(1, -1), ZunMath.ConstrainRect(new(-1, 1), new(1, 7), Vector2.Zero, new(4, 4)));
    }

    [Fact]
    public void A_spring_does_not_depend_on_the_frame_rate()
    {
        var stepped = 0f;
        for (var frame = 0; frame < 10; frame++) stepped = ZunMath.SpringLerp(stepped, 1, 8, 0.01f);
        // The spring covers 8 / 1000 of the remaining way each millisecond, and ten frames of 0.01
        // s make 100 of them.
        Assert.Equal(1 - MathF.Pow(0.992f, 100), stepped, 1e-4);
        Assert.Equal(stepped, ZunMath.SpringLerp(8, 0.1f), 1e-4);
    }

    /// <summary>
    /// 0,2 lies on an edge and counts as inside. 3,3 is past the slanted side, where x + y is 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 2, true)]
    [InlineData(3, 3, false)]
    [InlineData(-1, 1, false)]
    public void Points_lie_in_shapes(float x, float y, bool inside)
    {
        Vector2[] corners = [new(0, 0), new(4, 0), new(0, 4)];
        Assert.Equal(inside, ZunTool.IsPointInTriangle(new(x, y), corners[0], corners[1], corners[2]));
        Assert.Equal(inside, ZunTool.IsPositionInPoly(corners, new(x, y)));
    }

    [Fact]
    public void Lists_are_paged_cut_and_weighted()
    {
        List<int> ten = [.. Enumerable.Range(0, 10)];
        // A page below zero shows the first page, and one past the end is empty.
        Assert.Equal(["0123", "89", ""],
            new[] { -1, 2, 99 }.Select(page => ZunTool.GetListFromPage(ten, page, 4).ToStringJoin("")));
        // Ten into three columns gives three each, and the last takes the one left over.
        Assert.Equal(["012", "345", "6789"], ten.GetColumns(3).Select(column => column.ToStringJoin("")));
        // Asking for more than there are gives each item once. They are sorted because the draw is
        // in random order.
        Assert.Equal(ten, ten.GetRandoms(12).Order());
        // A fixed draw replaces chance. Each item owns 10 of the 100 and includes its upper bound,
        // so 10 still picks the first and 11 the second.
        Assert.Equal([0, 1, 9], new[] { 10, 11, 100 }.Select(drawn => ten.GetRandom((_, _) => drawn, 100, 10)));
    }

    [Fact]
    public void Durations_are_split_into_units()
    {
        // 90061 is 86400 + 3600 + 60 + 1. Units that are zero are left out, so an even hour is
        // just "01h".
        Assert.Equal(("01d01h01m01s", "01h"),
            (90061f.GetTimeStringAuto("d", "h", "m", "s"), 3600f.GetTimeStringAuto("d", "h", "m", "s")));
        // Rounding 59 minutes 59 seconds up must carry into the hour, not give 60 minutes.
        ZunTool.SecondsToTime(3599, true, out var hour, out var minute);
        Assert.Equal((1, 0), (hour, minute));
    }

    [Fact]
    public void A_dictionary_survives_being_copied_with_its_object()
    {
        var original = Spawn<Holder>();
        original.map.Add("a", 1);
        original.map["b"] = 2;
        var copy = Template.Instantiate(original);
        original.map.Remove("a");
        // The copy has its own entries, so removing "a" from the original leaves it there. A
        // missing key reads as 0 and does not throw.
        Assert.Equal((1, 2, 0), (copy.map["a"], copy.map["b"], copy.map["c"]));
    }

    private sealed class Holder : Component
    {
        public EngineDictionary<string, int> map = new();
    }

    private sealed class Sample
    {
        public float size = 1;
        public string name = "余";
        public EGameChapter chapter = EGameChapter.Chapter2;
        public List<int> list = [7];
        public string? none;
    }
}
