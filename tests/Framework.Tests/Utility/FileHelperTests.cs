/*
 * Exercises FileControll and TextUtil on real files in the content folder: moving, joining paths,
 * converting tables and guessing encodings. The failure cases are set up on disk, by a folder or
 * an open handle standing in the way.
 */
namespace VudIruv.Tests;

public class FileHelperTests : EngineTest
{
    [Fact]
    public void A_move_keeps_its_source_until_all_has_arrived()
    {
        WriteContent("from/deep/a.txt", "new");
        // This makes a.txt a folder in the target, so the file of that name cannot be copied
        // there.
        WriteContent("to/deep/a.txt/in the way", "");
        WriteContent("to/kept.txt", "kept");
        FileControll.MoveFile(At("from"), At("to"));
        Assert.Equal("new", FileControll.ReadTxtFile(At("from/deep/a.txt")));

        // The open handle shares nothing, so the target cannot be overwritten while it is held.
        using (File.Open(At("to/kept.txt"), FileMode.Open, FileAccess.Read, FileShare.None))
            FileControll.MoveFile(At("from/deep/a.txt"), At("to/kept.txt"));
        ExpectError("拷贝文件失败：");

        // With the obstacle gone the same move succeeds. It merges into the target, as kept.txt is
        // still there afterwards, and only then is the source folder gone.
        FileControll.DeleteFolder(At("to/deep"));
        FileControll.MoveFile(At("from"), At("to"));
        Assert.False(FileControll.FolderExist(At("from")));
        Assert.Equal(["kept", "new"], FileControll.GetFolderFiles(At("to"), true, "TXT").Select(File.ReadAllText));
    }

    [Fact]
    public void A_combined_path_can_be_opened()
    {
        WriteContent("a.txt", "text");
        Assert.Equal("text", FileControll.ReadTxtFile(FileControll.CombineFilePath(ContentFolder, "a.txt")));
        Assert.Equal("", FileControll.CombineFilePath(At("none"), "a.txt"));
        ExpectError("目录不存在：");
    }

    [Fact]
    public void A_table_in_a_legacy_encoding_is_converted_once()
    {
        FileControll.WriteTxtFile(At("t.csv"), "id,余片", TextUtil.GBK);
        Assert.True(FileControll.CheckAndCollectCSVFormat(At("t.csv"), null));
        // The converted table starts with the UTF-8 mark, and a second check finds nothing to do
        // and returns false.
        Assert.Equal("\uFEFFid,余片"u8, FileControll.ReadFile(At("t.csv"))!);
        Assert.False(FileControll.CheckAndCollectCSVFormat(At("t.csv"), null));
    }

    /// <summary>
    /// 41E4BD ends in the middle of a three-byte character and still counts as UTF-8. In C32841 the
    /// byte after C3 cannot continue it, so the guess fails.
    /// </summary>
    [Theory]
    [InlineData("FFFE4100", TextUtil.EncodingType.Unicode)]
    [InlineData("FEFF", TextUtil.EncodingType.BigEndianUnicode)]
    [InlineData("41E4BD", TextUtil.EncodingType.UTF8)]
    [InlineData("", TextUtil.EncodingType.UTF8)]
    [InlineData("C32841", TextUtil.EncodingType.Unknown)]
    [InlineData("FF", TextUtil.EncodingType.Unknown)]
    public void Encodings_are_guessed_from_any_sample(string hex, TextUtil.EncodingType expected) =>
        Assert.Equal(expected, TextUtil.GuessStreamEncoding(Convert.FromHexString(hex)));

    private string At(string path) => Path.Combine(ContentFolder, path);
}
