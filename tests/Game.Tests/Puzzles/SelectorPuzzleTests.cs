/*
 * Plays puzzles whose selectors step through states when tapped, and which open when every
 * selector shows its answer. One theory puts the same sequence of taps, quitting and reopening to
 * nine of them, building each from a YAML snippet and comparing the saved list. The other tests
 * take up what is particular to one puzzle: linked snail cells, the sun's arc and the digit wheel.
 * Taps go through the close-up, so each needs time to finish before the state is read.
 */
namespace QuarnNew.Tests;

public class SelectorPuzzleTests : PuzzleTest
{
    private const string Switch = "{icon: Icon0}";
    /// <summary>
    /// The wildcard gathers Icon0 to Icon2, giving three states that a tap goes through upwards and
    /// round: 0, 1, 2, 0.
    /// </summary>
    private const string Pictures = "{icon: [Icon*]}";

    // Each answer is one tap on the first selector and two on the second; the third is right from the start.
    [Theory]
    [InlineData("C1_L01_4", "C1_L01_4Item: " + Switch, "items: [[S0, true, false], [S1, false, false], [S2, true, true]]", "Game1_4_Input", "[false,true,true]")]
    [InlineData("C1_L04_2", "C1_L04_2Item: " + Switch, "items: [[S0, false, true], [S1, false, false], [S2, false, false]]", "Game4_2_Input", "[true,true,false]")]
    [InlineData("Game3_3", "Item3_3: " + Switch, "correctValues: [{correctValue: [true]}, {correctValue: [false, false]}]", "Game3_3_Input", "[false,true,false]")]
    [InlineData("C1_L03_7", "C1_L03_7Item: " + Pictures, "items: [[S0, 0, 2], [S1, 2, 0], [S2, 1, 1]]", "Game3_7_Input", "[2,1,1]")]
    [InlineData("C1_L05_4", "C1_L05_4Item: " + Pictures, "items: [[S0, 1, 0], [S1, 0, 1], [S2, 1, 1]]", "Game5_4_Input", "[0,2,1]")]
    [InlineData("C1_L06_3", "C1_L06_3Item: {icon: Icon0, pos: [Icon*]}", "items: [[S0, 0, 2], [S1, 2, 0], [S2, 1, 1]]", "Game6_3_Input", "[2,1,1]")]
    [InlineData("C1_L07_3", "C1_L07_3Item: " + Switch, "items: [[S0, 0, 3], [S1, 0, 2], [S2, 0, 0]]", "Game7_3_Input", "[3,3,0]")]
    [InlineData("C1_L08_3", "C1_L08_3Item: {icon: Icon0, angle: [0, -45, -90]}", "items: [[S0, 0, 2], [S1, 2, 0], [S2, 1, 1]]", "Game8_3_Input", "[2,1,1]")]
    [InlineData("C1_L05_7", "C1_L05_7Item_Drage: {NumObj: Icon0}, C1_L05_7Item_Click: {}", "items: [[S0, 0, 9], [S1, 6, 4], [S2, 1, 1]]", "Game5_7_Password_Input", "[9,5,1]")]
    public void KeepsItsInputAndOpensOnlyOnTheAnswer(string puzzle, string selector, string answer, string key, string saved)
    {
        // An entry in items names the selector, then its answer, then its start. With [S0, 0, 2],
        // [S1, 2, 0], [S2, 1, 1] the board starts as 2, 0, 1, and one tap on S1 saves [2,1,1].
        // Game3_3 has answers only, in groups of one and two, and its selectors start false.
        OpenPuzzle($$"""
            {{puzzle}}: {miniGameID: {{Id}}, {{answer}} }
            children:
              - {name: S, repeat: {count: 3, step: [2, 0]}, BoxCollider: {size: [1, 1]}, {{selector}}, children: [{name: Icon, repeat: 3}]}
            """);
        Tap("S1");
        ComeBackLater();
        Assert.Equal(saved, SavedUnder(key));

        // The second tap on S1 counts on the first having been restored; from the starting state
        // it would leave S1 one step short.
        Reopen();
        Tap("S1");
        Assert.False(IsSolved);
        Tap("S0");
        Assert.True(IsSolved);
    }

    [Fact]
    public void TheFixtureOpensOnTheAnswerAndNotBefore()
    {
        OpenFixture("C1_L01_4");
        Tap("Stud0");
        Assert.False(IsSolved);
        Tap("Stud2");
        Assert.True(IsSolved);
    }

    [Fact]
    public void ASolvedPuzzleShowsItsAnswerAndTakesNoMoreTaps()
    {
        // The answer is true and the start false, so the first tap wins. If the second were still
        // taken, it would hide the mark again.
        OpenPuzzle($$"""
            C1_L01_4: {miniGameID: {{Id}}, items: [[Stud, true, false]]}
            children: [{name: Stud, BoxCollider: {size: [1, 1]}, C1_L01_4Item: {icon: Mark}, children: [{name: Mark}]}]
            """);
        Tap("Stud", "Stud");
        Assert.True(IsShown("Mark"));

        ComeBackLater();
        Tap("Stud");
        Assert.True(IsShown("Mark"));
    }

    /// <summary>
    /// Cells are linked in pairs, 0 with 1 and 2 with 3. Cross0 wants one snail in Cell1 and Cross1
    /// wants both Cell0 and Cell2 empty, so both crosses show at first. Moving the snail from Cell0
    /// satisfies the first and half of the second; moving the one from Cell2 completes it.
    /// </summary>
    [Fact]
    public void SnailsCrossToTheirLinkedCellAndWrongCountsAreMarked()
    {
        OpenPuzzle($$"""
            C1_L02_3:
              miniGameID: {{Id}}
              items: [[Cell0, true], [Cell1, false], [Cell2, true], [Cell3, false]]
              minItems:
                - {icon: Cross0, items: [Cell1], correctValue: 1}
                - {icon: Cross1, items: [Cell0, Cell2], isFalse: true, correctValue: 2}
            children:
              - {name: Cross, repeat: 2, active: false}
              - name: Cell
                repeat: {count: 4, step: [1.2, 0]}
                BoxCollider: {size: [1, 1]}
                C1_L02_3Item: {icon: Snail, items: ["Cell$(i % 2 == 0 ? i + 1 : i - 1)"]}
                children: [{name: Snail}]
            """);
        Assert.Equal((true, true), (IsShown("Cross0"), IsShown("Cross1")));
        // A cell without a snail cannot be aimed at, so only the occupied end of a link takes a
        // click.
        Assert.False(Aim.TryAt(Find("Cell1"), out _, out _));

        Tap("Cell0");
        Reopen();
        Assert.Equal((false, true, false), (IsShown("Cross0"), IsShown("Cross1"), IsSolved));
        Tap("Cell2");
        Assert.True(IsSolved);
    }

    // Places left, top and right on a circle of radius 1 round the sun's own origin.
    private const string Sun = """
        - name: Sun
          BoxCollider: {size: [3, 3]}
          C1_L06_3Item: {icon: Disc, pos: Place*}
          children:
            - {name: Place, repeat: 3, at: [$(-cos(90 * i)), $(sin(90 * i))]}
            - {name: Disc, at: [0, 1]}
        """;

    [Fact]
    public void ASunKeepsToItsArcClockwiseAndGoesRoundUnderneathFromTheLastPlace()
    {
        // The sun starts on place 2, the right, and its answer is place 1, the top, so it must
        // pass through place 0 on the left.
        OpenPuzzle($"C1_L06_3: {{miniGameID: {Id}, items: [[Sun, 1, 2]]}}\nchildren:\n{Sun}");
        var disc = Find("Disc").Transform;
        Click("Sun");
        Advance(0.25f);
        Assert.True(disc.LocalPosition.Y < -0.5f, $"half-way from the right to the left the sun is at {disc.LocalPosition}");

        Advance(0.4f);
        Assert.InRange(Vector3.Distance(new Vector3(-1, 0, 0), disc.LocalPosition), 0, 0.001f);
        Click("Sun");
        Advance(0.25f);
        // Half-way from left to top the disc is still at distance 1. A straight move would cut the
        // corner at about 0.71.
        Assert.Equal(1, disc.LocalPosition.Length(), 0.01f);
        Assert.True(disc.LocalPosition is { X: < 0, Y: > 0 });

        Advance(0.4f);
        Assert.True(IsSolved);
    }

    /// <summary>
    /// Angles run anticlockwise from the right, where the sun rests after the press. Dragging from
    /// 10 to 60 degrees goes back towards the top and lifts the disc; dragging to -40 goes onward
    /// and does not. Either way it returns to the right when let go.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(-50, false)]
    public void ADragBackRoundTheArcKicksTheSunWithoutTurningIt(float degrees, bool kicks)
    {
        OpenPuzzle($"C1_L06_3: {{miniGameID: {Id}, items: [[Sun, 0, 1]]}}\nchildren:\n{Sun}");
        var (sun, disc) = (Find<C1_L06_3Item>("Sun"), Find("Disc").Transform);
        Hand.MoveTo(Around(10));
        // The press alone turns the sun from place 1 to 2, before the button is released.
        Hand.Down();
        Advance(0.6f);
        Assert.Equal(2, sun.State);

        Hand.GlideTo(Around(10 + degrees), 10);
        Assert.Equal(kicks, disc.LocalPosition.Y > 0.02f);
        Hand.Up();
        Advance(0.5f);
        Assert.Equal(2, sun.State);
        Assert.InRange(Vector3.Distance(new Vector3(1, 0, 0), disc.LocalPosition), 0, 0.001f);

        Vector2 Around(float angle)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var centre = sun.Transform.Position;
            return OnScreen(centre.X + cos, centre.Y + sin);
        }
    }

    [Fact]
    public void AWheelTappedOnNineRollsOnUpwardsToNought()
    {
        OpenPuzzle($$"""
            C1_L05_7: {miniGameID: {{Id}}, items: [[Wheel, 0, 9]]}
            children:
              - {name: Wheel, BoxCollider: {size: [1, 1]}, C1_L05_7Item_Drage: {NumObj: Strip}, C1_L05_7Item_Click: {}, children: [{name: Strip}]}
            """);
        Click("Wheel");
        Advance(0.1f);
        // Digits are 1.5 apart, so 9 stands at 13.5 and a tenth step ends at 15. A height between
        // them shows the strip rolling on upwards and not back through the digits; only at the end
        // does it jump to 0.
        Assert.InRange(Find("Strip").Transform.LocalPosition.Y, 13.6f, 15);
        Assert.False(IsSolved);

        Advance(0.3f);
        Assert.Equal(0, Find("Strip").Transform.LocalPosition.Y);
        Assert.True(IsSolved);
    }

    /// <summary>
    /// The wheel starts on 2, at height 3. A drag of 3.2 reaches 6.2, nearest to digit 4 at 6; a
    /// drag of -4.5 would reach -1.5 and is held at 0. The same 3.2 made in 5 frames only steps
    /// from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 30, 4)]
    [InlineData(-4.5f, 30, 0)]
    [InlineData(3.2f, 5, 3)] // a flick counts as a tap
    public void ADraggedWheelSettlesOnTheNearestDigit(float travel, int frames, int digit)
    {
        OpenPuzzle($$"""
            C1_L05_7: {miniGameID: {{Id}}, items: [[Wheel, 9, 2]]}
            children:
              - {name: Wheel, BoxCollider: {size: [1, 1]}, C1_L05_7Item_Drage: {NumObj: Strip}, C1_L05_7Item_Click: {}, children: [{name: Strip}]}
            """);
        Hand.Grab(Find("Wheel"));
        Hand.GlideTo(OnScreen(0, travel), frames);
        Hand.Up();
        Advance(0.3f);
        Assert.Equal(digit * 1.5f, Find("Strip").Transform.LocalPosition.Y);
    }
}
