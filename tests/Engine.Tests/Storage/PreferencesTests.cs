/*
 * Checks that preferences survive a restart and that a file which cannot be read does not stop the
 * engine. The tests write values or damage the path, call Restart, and then look at the values,
 * the log and the disk.
 */
namespace Offcuts.Engine.Tests;

public class PreferencesTests : EngineTest
{
    private string FilePath => Path.Combine(DataFolder, Preferences.FileName);

    [Fact]
    public void ValuesSurviveAQuitInAFileThatOnlyItsOwnerCanRead()
    {
        Preferences.SetString("name", "余片");
        Preferences.SetFloat("volume", 0.6f);
        Restart();

        // "name" holds a string, so asking for it as an int gives the default of 4.
        Assert.Equal(("余片", 0.6f, 4), (Preferences.GetString("name"), Preferences.GetFloat("volume"), Preferences.GetInt("name", 4)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"name\": \"cut sh")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);

        Preferences.SetInt("fresh", 1);
        Restart();

        ExpectError("set aside");
        // The new value must be kept even though the old content was unusable, and that content
        // moves unchanged to a numbered file beside it.
        Assert.Equal(1, Preferences.GetInt("fresh"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged-1"));
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsNamedInTheLogAndLeftAlone()
    {
        // Creating the inner folder also creates a folder at FilePath itself, so no file can be
        // written there and the value is lost.
        var inside = Directory.CreateDirectory(Path.Combine(FilePath, "inside"));

        Preferences.SetInt("fresh", 1);
        Restart();

        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(FilePath));
        Assert.Equal(0, Preferences.GetInt("fresh"));
        Assert.True(inside.Exists);
    }
}
