using System.Diagnostics;

namespace VudIruv.Tests;

public class KilledWhileSavingTests : SaveTest
{
    [Fact]
    public void Every_file_loads_and_holds_the_old_state_or_the_new()
    {
        for (var round = 0; round < 12; round++)
        {
            var confirmed = SaveUntilKilled(TimeSpan.FromMilliseconds(round * 3));

            Restart(killed: true);
            Assert.Null(LogIn());
            AssertWhole(confirmed);
            Assert.Null(Continue("Chapter1"));
            AssertWhole(confirmed);
            Assert.True(Visitor.SaveSlot.SlotDescriptionData!.HasSlotParam("Chapter1"));
        }
    }

    private static void AssertWhole(int confirmed)
    {
        var store = Visitor.SaveData.Default;
        Assert.InRange(store.GetInt("first"), confirmed, confirmed + 1);
        Assert.Equal(store.GetInt("first"), store.GetInt("last"));
        Assert.Equal(EndlessSaver.Ballast.Length, store.GetString("ballast").Length);
    }

    /// <summary>Returns the last count that the process reported as saved.</summary>
    private int SaveUntilKilled(TimeSpan afterFirstSave)
    {
        string[] arguments = [typeof(EndlessSaver).Assembly.Location, DataFolder, SharedContent.First()];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var counts = saver.StandardOutput.ReadLine();
        Thread.Sleep(afterFirstSave);
        Assert.False(saver.HasExited);
        saver.Kill();
        saver.WaitForExit();
        return $"{counts}\n{saver.StandardOutput.ReadToEnd()}".Split('\n').Max(ConfigUtil.ToInt);
    }
}
