/*
 * Checks the clock puzzle, whose buttons add or take away minutes and whose records unlock an id
 * at a set time. OpenClock builds a clock with chosen records, its buttons are named after their
 * minutes, and Face reads the time back from the digit pictures. The time is kept as minutes since
 * midnight, and it also drives the hand and, in the last test, the sea outside the close-up.
 */
using System.Globalization;

namespace QuarnNew.Tests;

public class ClockTests : PuzzleTest
{
    /// <summary>
    /// The sprites stand in the order of their digits, so a sprite's index is the digit it shows.
    /// </summary>
    private const string Digits = """["#digit0", "#digit1", "#digit2", "#digit3", "#digit4", "#digit5", "#digit6", "#digit7", "#digit8", "#digit9"]""";

    [Fact]
    public void TheFixtureOpensItsIdAtItsTimeAndNotBefore()
    {
        OpenFixture("C5_L01_1");
        Tap("ButtonHourOn");
        Assert.False(IsSolved);
        Tap("ButtonTenOn");
        Assert.True(IsSolved);
    }

    /// <summary>
    /// Times are taken round 1440 minutes: from midnight, 5 forward and 10 back gives -5, which is
    /// 1435 minutes, or 2355.
    /// </summary>
    [Theory]
    [InlineData("Back10 On20", "0010")]
    [InlineData("On5 Back10", "2355")]
    [InlineData("On60 On60 Back10 Back10 On5", "0145")]
    public void TheTimeWrapsRoundTheDay(string presses, string shown)
    {
        OpenClock("[]");
        Tap(presses.Split(' '));
        Assert.Equal(shown, Face());
    }

    [Fact]
    public void TheTimeIsSavedAsMinutesAndShownAgain()
    {
        OpenClock("[]");
        Tap("On600", "On60", "On60", "On60", "On5");
        Assert.Equal("1305", Face());
        ComeBackLater();
        // 600 + 3 × 60 + 5 = 785 minutes, which is 13 hours and 5 minutes.
        Assert.Equal("785", SavedUnder("C5_L01_1"));
        Assert.Equal("1305", Face());
    }

    /// <summary>
    /// The hand turns clockwise by half a degree a minute, so its angle falls: three hours is -90,
    /// or 270. One hour back from midnight is 2300, which is -690, or 30.
    /// </summary>
    [Theory]
    [InlineData("On60 On60 On60", 270)]
    [InlineData("Back60", 30)]
    [InlineData("On600 On600 On60 On60 On60", 30)]
    [InlineData("On20 Back10 Back10", 0)]
    public void TheHandGoesRoundTwiceADay(string presses, float angle)
    {
        OpenClock("[]", ", hand: Hand", "- {name: Hand}");
        Tap(presses.Split(' '));
        Assert.Equal(angle, Find<Transform>("Hand").LocalAngle, 3);
    }

    /// <summary>
    /// The last valid minute is 1439, so 1440 is refused just as text is. The clock stood at 0005
    /// before, so a leftover time would show.
    /// </summary>
    [Theory]
    [InlineData("tea time")]
    [InlineData("1440")]
    public void AnUnreadableTimeShowsMidnight(string saved)
    {
        OpenClock("[]");
        Tap("On5");
        QuitAndContinue();
        MiniGameInputSaveData.Instance.SetData("C5_L01_1", saved);
        Tap("Entry");
        Assert.Equal("0000", Face());
    }

    [Fact]
    public void OnlyTheFirstRecordOfATimeOpensAndOnlyOnce()
    {
        OpenClock("[[0, 5, door], [0, 5, shed], [0, 10, gate]]", ", rightAudio: getProp2");
        Tap("On5");
        Assert.True(Visitor.MiniGame.IsUnlock("door"));
        Assert.False(Visitor.MiniGame.IsUnlock("shed"));
        Assert.True(Sounding());

        // The first sound must end before the time is met again, or it would be taken for a second
        // one.
        StepUntil(() => !Sounding());
        Tap("On60", "Back60");
        Assert.Equal("0005", Face());
        Assert.False(Sounding());
        Assert.False(IsSolved);

        static bool Sounding() => Mixer.Playing.Any(clip => clip.Name == AudioId.getProp2);
    }

    [Fact]
    public void ADigitWithoutItsSpriteIsLoggedAndKeepsItsPicture()
    {
        // Each item has a sprite for 0, an empty place for 1 and nothing for 2, so the first tap
        // meets the empty place and the second goes past the end. The art starts as 8, so finding
        // the 0 sprite at the end also shows that the clock drew its starting time.
        OpenPuzzle($$"""
            sheet: Puzzles/Boards
            C5_L01_1: {miniGameID: {{Id}}, items: [D0, D1, D2, D3]}
            children:
              - {name: D, repeat: {count: 4, step: [1, 0]}, art: "#digit8", C5_L01_1_Item: {spriteRenderer: ., sprites: ["#digit0", ~]} }
              - {name: On, at: [0, -2], CircleCollider: {radius: 0.4}, ClickableButton: {OnClickEvent: [OnClick()]}, C5_L01_1_Handle: {timeModified: 1} }
            """);
        var last = Find<C5_L01_1_Item>("D3");
        Tap("On");
        ExpectError("索引的图片为空");
        Tap("On");
        ExpectError("值超出了范围");
        Assert.Same(last.sprites[0], last.spriteRenderer.Sprite);
    }

    [Fact]
    public void TheSeaKeepsTheTimeTheClockIsSetTo()
    {
        // The two extra ids are added to the table before the card that uses them is played.
        AddRows("GameId", $"{Id},Chapter1,,", "low,Chapter1,,", "high,Chapter1,,");
        PlayCard($$$"""
            - {name: Afloat}
            - {name: Ebb, children: [{name: FadeIn, QuarnTweenAlpha: {target: .., startValue: 0, endValue: 1, duration: 0.2}}]}
            - {name: Flood}
            - {name: Hand}
            - name: Tide
              C5_L01_1_Tide:
                hand: Hand
                waters: [{hour: 0, minute: 20, shows: Ebb, hides: Afloat, fade: Ebb/FadeIn}, {hour: 1, minute: 0, shows: Flood}]
            - {name: Entry, template: Global/Templates/Entry, with: {opens: CloseUp, size: [2, 2], untilSolved: false} }
            - name: CloseUp
              template: Global/Templates/CloseUp
              override:
                Game:
                  sheet: Puzzles/Boards
                  C5_L01_1: {miniGameID: {{{Id}}}, items: [Digit0, Digit1, Digit2, Digit3], records: [[0, 20, low], [1, 0, high]]}
                  children:
                    - {name: Digit, repeat: {count: 4, step: [0.9, 0]}, at: [-1.5, 1], art: "#digit0", C5_L01_1_Item: {spriteRenderer: ., sprites: {{{Digits}}}} }
                    - {name: "On$item", repeat: {each: [10, 40], step: [1.2, 0]}, at: [-1, -1.5], CircleCollider: {radius: 0.4}, ClickableButton: {OnClickEvent: [OnClick()]}, C5_L01_1_Handle: {timeModified: $item} }
            """);
        Assert.Equal(("Afloat", 0f), Sea());

        Tap("Entry", "On10", "On10");
        Assert.Equal(("Ebb", 350f), Sea());
        // 0100 is the second water's time: Flood shows, the first water's change is undone, so
        // Afloat is back, and the hand is at 360 - 30.
        Tap("On40");
        Assert.Equal(("Afloat Flood", 330f), Sea());

        // A new visit finds the sea as the clock was left, and the ids met stay unlocked.
        Tap("On10", "On10", "On40", "On40");
        // 100 more minutes make 0240, past both waters, so only Afloat is left and the hand is at
        // 360 - 80.
        Assert.Equal(("Afloat", 280f), Sea());
        Click("CloseUp/Backdrop/Close");
        Advance(1);
        // The time is stored before the restart because the sea is read next without opening the
        // close-up, so it must take the saved time as the card starts.
        MiniGameInputSaveData.Instance.SetData("C5_L01_1", "20");
        QuitAndContinue();
        Assert.Equal(("Ebb", 350f), Sea());
        Assert.True(Visitor.MiniGame.IsUnlock(["low", "high"]));

        static (string, float) Sea() => (string.Join(' ', new[] { "Afloat", "Ebb", "Flood" }.Where(IsShown)), Find<Transform>("Hand").LocalAngle);
    }

    private static string Face() => string.Concat(Enumerable.Range(0, 4).Select(i =>
    {
        var digit = Find<C5_L01_1_Item>($"Digit{i}");
        // A picture that is not among the digit's sprites gives -1, which shows up in the text and
        // fails the comparison.
        return Array.IndexOf(digit.sprites, digit.spriteRenderer.Sprite).ToString(CultureInfo.InvariantCulture);
    }));

    private void OpenClock(string records, string more = "", string child = "")
    {
        // Each button's name comes from its minutes, so -60 is Back60 and 5 is On5. With records
        // of [] no time unlocks anything, which leaves the tests free to pass through any time.
        OpenPuzzle($$"""
            sheet: Puzzles/Boards
            C5_L01_1: {miniGameID: {{Id}}, items: [Digit0, Digit1, Digit2, Digit3], records: {{records}}{{more}} }
            children:
              - {name: Digit, repeat: {count: 4, step: [0.9, 0]}, at: [-1.5, 1], art: "#digit0", C5_L01_1_Item: {spriteRenderer: ., sprites: {{Digits}}} }
              - name: "$(item < 0 ? 'Back' : 'On')$(abs(item))"
                repeat: {each: [-60, 60, -10, 10, -1, 1, 5, 20, 600], step: [0.9, 0]}
                at: [-3.6, -1.5]
                CircleCollider: {radius: 0.4}
                ClickableButton: {OnClickEvent: [OnClick()]}
                C5_L01_1_Handle: {timeModified: $item}
              {{child}}
            """);
    }
}
