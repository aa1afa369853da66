/*
 * Types numbers on a twelve-key phone and checks the display, the unlocked ids and the save. Each
 * test begins with Open, which adds the two id rows before it opens the fixture. Dial taps its
 * keys one after another, while Press only clicks, for keys that must arrive during an effect.
 */
namespace QuarnNew.Tests;

public class PhoneTests : PuzzleTest
{
    private const string Key = "C2_L01_1";
    /// <summary>
    /// A key's place in this string is the number in its object name: '1' is Key0, '0' is Key10 and
    /// '#' is Key11.
    /// </summary>
    private const string Keys = "123456789*0#";

    [Fact]
    public void ListedNumbersUnlockTheirIdsAndThenTheKeypadOnlyClicks()
    {
        Open();
        Dial("9#");
        Assert.Equal("", Display);

        // No animation to wait for: the id is unlocked at the call, and the number stays on the display.
        Dial("12#");
        Assert.Equal((true, "12"), (Visitor.MiniGame.IsUnlock("phone_a"), Display));

        Dial("*34#");
        Assert.False(Visitor.MiniGame.IsUnlock("phone_b"));
        Advance(1);
        Assert.Equal((true, ""), (Visitor.MiniGame.IsUnlock("phone_b"), Display));

        Dial("5");
        Assert.Equal("", Display);
        Reopen();
        Assert.Equal("""{"UnlockAddress":["12","34"],"PhoneNumber":""}""", SavedUnder(Key));
        Assert.False(IsSolved);
    }

    [Fact]
    public void TheTypedNumberIsKeptAndAnUnlockedNumberCallsAsAWrongOne()
    {
        Open();
        // The star clears the 12 left on the display, and the number stops at four digits, so the
        // 7 is dropped.
        Dial("12#*34567");
        ComeBackLater();
        Assert.Equal("""{"UnlockAddress":["12"],"PhoneNumber":"3456"}""", SavedUnder(Key));
        Advance(1);
        Assert.Equal("3456", Display);

        // 12 is already unlocked, so # starts the failure effect, the 5 pressed during it is lost
        // and the display ends blank.
        Dial("*12");
        Press('#');
        Press('5');
        Advance(0.5f);
        Assert.Equal("", Display);
    }

    [Fact]
    public void AKeyDuringTheFailureEffectIsIgnoredAndADamagedSaveStartsBlank()
    {
        Open();
        Dial("7");
        ComeBackWith(Key, """{"UnlockAddress":[""");
        Dial("8");
        Press('#');
        Press('1');
        Advance(0.5f);
        Assert.Equal("", Display);
        Reopen();
        Assert.Equal("""{"UnlockAddress":[],"PhoneNumber":""}""", SavedUnder(Key));
    }

    private static string Display => Find<WorldLabel>("Screen/Number").Text;

    private void Open()
    {
        AddRows("GameId", "phone_a,Chapter1,,", "phone_b,Chapter1,,");
        OpenFixture(Key);
    }

    private void Press(char key) => Click($"Key{Keys.IndexOf(key)}");

    private void Dial(string keys)
    {
        foreach (var key in keys) Tap($"Key{Keys.IndexOf(key)}");
    }
}
