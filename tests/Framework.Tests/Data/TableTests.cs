/*
 * Checks how table text becomes rows, cells and records, and how rows are written back. The tests
 * of plain parsing pass text straight to CsvParser, CSV or ConfigUtil. The others put a file in
 * the content folder with WriteContent and then ask a table for a row, which loads the file on
 * first use, so the file has to be written first. Errors that the tables report are claimed with
 * ExpectError after the call that causes them.
 */
using System.Globalization;

namespace VudIruv.Tests;

public class TableTests : EngineTest
{
    // In these two tables ' stands for a double quote, | for the end of a cell and / for the end of a row.
    [Theory]
    [InlineData("a,b\rc\r\n", "a|b/c")]
    [InlineData("a,\n\n,,", "a|//||")]
    [InlineData("x,'y,''z''',w", "x|y,'z'|w")]
    [InlineData("'one\ntwo'", "one\r\ntwo")]
    [InlineData("a'b,''", "a'b|")]
    [InlineData("'ab'cd,e", "abcd,e\r\n")]
    public void The_dialect(string text, string expected) =>
        Assert.Equal(Quoted(expected), string.Join('/', CsvParser.Parse(Quoted(text)).Select(row => string.Join('|', row))));

    /// <summary>
    /// An expected text without a bar is a single item: a cell that both begins and ends with a
    /// quote is not split, even when the two quotes belong to different items. An unclosed brace
    /// protects nothing, and after a stray closing brace the next pair does not protect its
    /// separator either.
    /// </summary>
    [Theory]
    [InlineData("a;b;;c", "a|b|c")]
    [InlineData("a;{x;{y;z}};w", "a|{x;{y;z}}|w")]
    [InlineData("a;'b;c';d", "a|'b;c'|d")]
    [InlineData("'a';b;'c'", "'a';b;'c'")]
    [InlineData("{'};b;'c", "{'}|b|'c")]
    [InlineData("a};{b;c}", "a}|{b|c}")]
    [InlineData("{a;b", "{a|b")]
    public void Braces_and_quotes_protect_separators(string cell, string expected) =>
        Assert.Equal(Quoted(expected), string.Join('|', ConfigUtil.Parser2Array(Quoted(cell))));

    [Theory]
    [InlineData("0.5#")]
    [InlineData("0.5#{1.5#}")]
    [InlineData("0.5#{1.5#{2#};3#}")]
    public void Nested_records_read_back_as_written_whatever_the_locale(string cell)
    {
        // German writes a decimal comma, so code that followed the locale would read 0.5 as 5 and
        // write it with a comma. The old locale is put back in the finally block, or later tests
        // on the same thread would inherit this one.
        var locale = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(cell, ConfigUtil.ParserToKeyData<Branch>(cell).GetCopyStringValue());
            // A component missing from the cell becomes zero, here Z.
            Assert.Equal(new Vector3(1.5f, 2, 0), ConfigUtil.Parser2Vector3("1.5#2"));
        }
        finally
        {
            CultureInfo.CurrentCulture = locale;
        }
    }

    [Fact]
    public void Marker_rows_hidden_columns_and_short_rows()
    {
        // The byte order mark and the two unnamed columns vanish from the headers. The first # row
        // supplies the comments and the second is passed over. In the type row, float takes the
        // second place despite the blank cell before it, and string comes last.
        var csv = new CSV("t", "\uFEFFid,#note,size,,\n#first,comment\n#second\n!int,,float\n,skipped\n\n1,why\n2,,3,extra");
        Assert.Equal(["id", "#note", "size"], csv.Headers);
        Assert.Equal(["first", "comment"], csv.Comments!);
        Assert.Equal(["int", "float", "string"], csv.HeaderTypes!);
        // The row without an id and the blank line give no data, and the #note column is left out.
        // Row 1 is too short and gets an empty size; the surplus cell of row 2 is dropped.
        Assert.Equal("""[{"id":"1","size":""},{"id":"2","size":"3"}]""", JsonUtil.ToJson(csv.LineDatas));
    }

    [Fact]
    public void Writing_keeps_each_duplicate_row_and_applies_edits()
    {
        // Both rows with key a survive although the key is reported as a duplicate. The edit of b
        // is quoted on output because it holds a comma and quotes, and the edit of c changes
        // nothing because no row has that key.
        var writer = new CSVWriteFile(new CSV("t", "id,name\n#key,what\na,first\na,second\nb,old"));
        ExpectError("t表里有数据重复，重复值为a，请检查.");
        writer.ChangeCellValue("b", "name", "x,\"y\"");
        writer.ChangeCellValue("c", "name", "ignored");
        Assert.Equal("id,name\n#key,what\na,first\na,second\nb,\"x,\"\"y\"\"\"", writer.GetResultString());
    }

    /// <summary>
    /// An empty file is reported as missing. In the last case the quote never closes, so the whole
    /// text is one cell and therefore one column.
    /// </summary>
    [Theory]
    [InlineData("", "csv文件不存在：Config/Card", "表结构错误:Config/Card")]
    [InlineData("ID\ngate", "CSV文件必须包含至少两列")]
    [InlineData("\"ID,Name\ngate,never closed", "CSV文件必须包含至少两列")]
    public void A_bad_table_is_reported_and_answers_blank_rows(string text, params string[] errors)
    {
        WriteContent("Config/Card.csv", text);
        Assert.Equal("", CardCfg.Instance.GetData("gate").ID);
        Assert.True(CardCfg.Instance.IsInitialize);
        foreach (var error in errors) ExpectError(error);
    }

    [Fact]
    public void The_game_tables_decode_and_key_their_rows()
    {
        WriteContent("Config/Card.csv", "ID,Chapter,ToLevel,Dilogues\nGate,Chapter2,C2_Gate,a;b\nshed,1,,\nGate,Chapter3,,");
        WriteContent("Config/Chapter.csv", "Chapter,DefaultCard,Bgms\n1,gate,one;two");
        WriteContent("Config/Prop.csv", "ID,Chapter,UIIcon,UsageCount\nKey,Chapter3,Brass,1");
        WriteContent("Config/DialogueGroup.csv", "ID,CanClickNext,Disposable,DialogueIds\ng,yes,TRUE,\"a\nb\"");

        // The id is found whatever its case. Of the two Gate rows the first is kept, which the
        // Chapter2 lookup and the list a, b below confirm.
        var gate = CardCfg.Instance.GetDataByID("gate")!;
        ExpectError("重复值为Gate");
        ExpectError("Config/Card文件键值重复:Gate 行: 5 ====> 3");
        Assert.Same(gate, CardCfg.Instance.GetFirstByChapter(EGameChapter.Chapter2));
        Assert.Null(CardCfg.Instance.GetDataBySceneName("c2_gate"));
        Assert.Equal(["a", "b"], gate.Dilogues);
        // The Chapter cell holds 1, the number of the enum value Chapter2, and the row is found
        // under that name.
        Assert.Equal(["one", "two"], ChapterCfg.Instance.GetData("Chapter2").Bgms);
        // Props are keyed by chapter and id together. The bare id finds only a blank row, so the
        // path ends after the folder.
        Assert.Equal("Icon/PropIcon/Brass", PropCfg.Instance.GetPropIconPath("Chapter3/Key"));
        Assert.Equal("Icon/PropIcon/", PropCfg.Instance.GetPropIconPath("Key"));
        Assert.True(DialogueGroupCfg.Instance.GetData("g") is { CanClickNext: false, Disposable: true, DialogueIds: ["a", "b"] });
    }

    [Fact]
    public void Editor_items_list_clone_and_write_back_rows()
    {
        WriteContent("Config/Prop.csv", "ID,Chapter,Name,UIIcon,UsageCount\nKey,Chapter3,key,Brass,2");
        var table = ConfigUtil.TypeToCSVConfig(typeof(PropCfg))!;
        Assert.Equal([new("None", ""), new("Chapter3/Key(Brass)", "Chapter3/Key")], ConfigUtil.GetConfigDropdownItems(table));

        table.EditorItems[0].CsvConfig = table;
        // The clone has its own record: its count becomes 5 while the table still answers 2.
        var clone = table.EditorItems[0].Clone()!;
        ((PropVO)clone.data).UsageCount = 5;
        Assert.Equal("/Prop/Chapter3/Key(Brass)", clone.treePath);
        Assert.Equal(["Key", "Chapter3", "key", "Brass", "5"], clone.GetTableData()!.Values);
        Assert.Equal(2, PropCfg.Instance.GetData("Chapter3/Key").UsageCount);
    }

    [Fact]
    public void A_failed_read_can_be_tried_again()
    {
        WriteContent("Texts.csv", "id,text\na,b");
        var real = Visitor.Loader;
        var failing = new FailingEngine();
        Visitor.Loader = failing;
        var table = new LocalizationCfg();
        table.LoadFile("Texts");
        failing.Loader.Fail("offline");
        ExpectError("Texts加载失败：offline");

        // The working loader must be back before the action starts. The same table is used again,
        // so a failed read must not leave it marked as loaded or still loading.
        Visitor.Loader = real;
        var action = new ConfigLoaderAction(table);
        action.Start();
        Assert.Equal((true, "b"), (action.IsFinished, table.GetText("a")));
    }

    private static string Quoted(string text) => text.Replace('\'', '"');

    private sealed class Branch : BaseKeyData
    {
        /// <summary>
        /// Reads the fields by position and writes them out again. The second field is a list of
        /// further branches, so the type nests to the depth of the cell, and an empty list writes
        /// nothing after the #.
        /// </summary>
        protected override void OnWrite()
        {
            WriteData(GetFloat(0));
            WriteData(ConfigUtil.ParserToKeyDatas<Branch>(GetString(1)));
        }
    }

    /// <summary>
    /// Hands out one loader that stays unanswered until the test calls Fail on it.
    /// </summary>
    private sealed class FailingEngine : LoaderEngine
    {
        public ConfigLoader Loader { get; } = new("Texts");

        public override ITextLoader LoadConfig(string fileName) => Loader;
    }
}
