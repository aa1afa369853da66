using System.Diagnostics;

namespace VudIruv.Tests;

public class KilledWhileSavingTests : SaveTest
{
    [Fact]
    public void Every_file_loads_and_holds_the_old_state_or_the_new()
    {
        var random = new Random();
        var (confirmed, isDescribed) = (0, false);
        for (var round = 0; round < 14; round++)
        {
            // Half of the kills land while the game logs in, which rewrites every file, and half in the middle of play.
            var duringPlay = round % 2 == 0;
            var delay = TimeSpan.FromMilliseconds(duringPlay ? random.Next(40) : random.Next(500));
            var reported = SaveUntilKilled(delay, duringPlay);
            confirmed = Math.Max(confirmed, reported);
            isDescribed |= reported > 0;

            Restart(killed: true);
            var context = $"Round {round}, killed {delay.TotalMilliseconds} ms after {(duringPlay ? "a save" : "the start")}";
            Assert.True(LogIn() is null, context);
            AssertWhole(confirmed, context);
            Assert.True(Continue("Chapter1") is null, context);

            // A save that was not reported may have reached the slot, and the next game goes on from there.
            confirmed = AssertWhole(confirmed, context);
            Assert.True(!isDescribed || Visitor.SaveSlot.SlotDescriptionData!.HasSlotParam("Chapter1"), context);
        }
    }

    /// <summary>Returns the count that the data hold.</summary>
    private static int AssertWhole(int confirmed, string context)
    {
        var store = Visitor.SaveData.Default;
        var count = store.GetInt("first");
        Assert.True(count == confirmed || count == confirmed + 1, $"{context}: {count} is neither {confirmed} nor one more.");
        Assert.True(count == store.GetInt("last"), $"{context}: the file mixes two saves.");
        Assert.True((count > 0 ? EndlessSaver.Ballast.Length : 0) == store.GetString("ballast").Length, context);
        return count;
    }

    /// <summary>Returns the last count that the process reported as saved.</summary>
    private int SaveUntilKilled(TimeSpan delay, bool afterFirstSave)
    {
        string[] arguments = [typeof(EndlessSaver).Assembly.Location, DataFolder, SharedContent.First()];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var counts = afterFirstSave ? saver.StandardOutput.ReadLine() : "";
        Thread.Sleep(delay);
        Assert.False(saver.HasExited);
        saver.Kill();
        saver.WaitForExit();
        return $"{counts}\n{saver.StandardOutput.ReadToEnd()}".Split('\n').Max(ConfigUtil.ToInt);
    }
}
