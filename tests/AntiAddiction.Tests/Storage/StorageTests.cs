/*
 * Checks under which key AntiSaveDB keeps a value and in which store. AntiSaveSystem holds one
 * current store for the whole kit, so after SetCustomSaveFile the same properties read and write
 * elsewhere, and null brings the preference store back. The tests therefore write through the
 * properties and look into the store underneath.
 */
namespace VudIruv.AntiAddiction.Tests;

/// <summary>The kit's keys, and the stores they go to.</summary>
public sealed class StorageTests : EngineTest
{
    [Fact]
    public void KeysAreStoredWithTheKitsPrefix_AndTheAccountWhenThereIsOne()
    {
        AntiSaveDB.BirthDay = "2012-06-01";
        Assert.Equal("2012-06-01", Preferences.GetString("Anti_BirthDay"));

        AntiSaveSystem.SetCustomSaveFile(new AntiSaveFileForPreferences("user1"));
        // The account's store does not fall back on the value kept without an account: it reads as
        // an empty string.
        Assert.Equal("", AntiSaveDB.BirthDay);
        AntiSaveDB.BirthDay = "1990-01-01";
        Assert.Equal("1990-01-01", Preferences.GetString("Anti_user1_BirthDay"));
        Assert.Equal("2012-06-01", Preferences.GetString("Anti_BirthDay"));

        AntiSaveSystem.SetCustomSaveFile(null);
        Assert.Equal("2012-06-01", AntiSaveDB.BirthDay);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void OnlyAStoredOneIsAGuest(int stored, bool isGuest)
    {
        // The raw number is written past the property, to show that 2 does not count as true.
        AntiSaveDB.SetInt("IsGuest", stored);
        Assert.Equal(isGuest, AntiSaveDB.IsGuest);
    }

    [Fact]
    public void TheMemoryStoreReadsWhatDoesNotReadAsTheDefault_AndKeepsNothing()
    {
        var memory = new AntiDictionarySaveFile();
        AntiSaveSystem.SetCustomSaveFile(memory);
        memory.SetString("PlaySeconds", "abc");

        // "abc" is no number, so the caller's default of 7 is returned instead of an exception.
        Assert.Equal(7, AntiSaveDB.GetInt("PlaySeconds", 7));
        Assert.Equal(2.5f, AntiSaveDB.GetFloat("Missing", 2.5f));
        AntiSaveDB.PayAmount_Day = 300;
        AntiSaveDB.SaveNow();
        Assert.True(memory.HasData("PayAmount_Day"));
        // HasData takes the name without the prefix, while the dictionary is keyed with it and
        // holds numbers as text.
        Assert.Equal("300", memory.cacheData["Anti_PayAmount_Day"]);
        Assert.False(Preferences.HasKey("Anti_PayAmount_Day"));
    }

    [Fact]
    public void ClearingThePlayInformationForgetsTheConsentButNotTheRegistration()
    {
        AntiSaveDB.BirthDay = "2012-06-01";
        AntiSaveDB.PlaySeconds = 40;
        AntiSaveDB.IsGuest = true;
        AntiSaveDB.SetHasAgreePrivacy(1);

        AntiSaveDB.CleanPlayInfo();

        Assert.Equal((0, false, false, "2012-06-01"), (AntiSaveDB.PlaySeconds, AntiSaveDB.IsGuest, AntiSaveDB.HasAgreePrivacy, AntiSaveDB.BirthDay));
    }
}
