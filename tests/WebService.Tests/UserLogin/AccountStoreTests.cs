/*
 * Checks the key layout of the account stores in Preferences, and how the store in memory treats
 * bad numbers and null.
 */
using TamselGameService.UserLogin;

namespace TamselGameService.Tests;

public class AccountStoreTests : EngineTest
{
    [Fact]
    public void Keys_take_the_prefix_and_the_account_and_the_memory_file_reads_numbers_leniently()
    {
        // The prefix is added even to a key that already starts with it, hence the doubled prefix
        // below.
        AccountSystemSaveSystem.SetString("AccountSystem_account", "wren");
        new AccountSystemSaveFileForPreferences("kite").SetString("note", "hi");
        Assert.Equal(("wren", "hi"), (Preferences.GetString("AccountSystem_AccountSystem_account"), Preferences.GetString("AccountSystem_kite_note")));

        var memory = new AccountSystemDictionarySaveFile();
        memory.SetString("count", "seven");
        memory.SetInt("days", 3);
        // The text seven is no number, so GetInt falls back to the 9 it was given.
        Assert.Equal((9, 3, true), (memory.GetInt("count", 9), memory.GetInt("days"), memory.HasData("days")));
        memory.SetString("count", null);
        Assert.False(memory.HasData("count"));
    }
}
