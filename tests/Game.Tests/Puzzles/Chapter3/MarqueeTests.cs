/*
 * Types words on a rack whose letters, blank sign and answer are looked up by text key, so the
 * same keys serve two languages. OpenIn adds the rows, opens the puzzle and only then changes the
 * language, so the rack must follow a change made while it is open. The English word has three
 * letters and the Chinese one two, which also tests the length of the rack.
 */
namespace QuarnNew.Tests;

/// <summary>The marquee's word, typed from keys whose letters and answer are texts of the language being played.</summary>
public class MarqueeTests : Chapter3Test
{
    /// <summary>
    /// The repeat puts the three keys at x -2.25, -0.75 and 0.75, which leaves 2.25 for Back.
    /// </summary>
    private const string Game = """
        C3_L02_1: {miniGameID: puzzle, correctValueText: T_Word, blankText: T_Blank, textMesh: Word, wrongAudioId: GameFailure, onWrongWord: [Shake.SetActive(true)]}
        children:
          - {name: Word, at: [0, 1.8], WorldLabel: {FontSize: 90}}
          - {name: Shake, active: false}
          - name: Key$item
            repeat: {each: [A, B, C], step: [1.5, 0]}
            at: [-2.25, -0.5]
            BoxCollider: {size: [1, 1]}
            ClickArea: {clickHandles: ["Game.AppendText(T_$item)"]}
          - {name: Back, at: [2.25, -0.5], BoxCollider: {size: [1, 1]}, ClickArea: {clickHandles: [Game.Backspace()]}}
        """;

    private static string Word => Find<WorldLabel>("Word").Text;

    private void OpenIn(LanguageId language)
    {
        AddRows("localize/localize_EN", "T_Word,CAB", "T_Blank,_", "T_A,A", "T_B,B", "T_C,C");
        AddRows("localize/localize_CN", "T_Word,乙甲", "T_Blank,＿", "T_A,甲", "T_B,乙", "T_C,丙");
        OpenPuzzle(Game);
        Visitor.Localization.ChangeLanguage(language);
    }

    [Fact]
    public void AFullRackThatSpellsAnotherWordIsAnsweredAndNeverOpens()
    {
        OpenIn(LanguageId.English);
        Assert.Equal("___", Word);
        Tap("KeyC", "KeyB", "KeyA");
        Assert.Equal("CBA", Word);
        Assert.False(IsSolved);
        Assert.True(Sounding("GameFailure"));
        Assert.True(Find("Shake").Active);

        // A full rack ignores further letters, so the wrong word stays until it is rubbed out. Two
        // rubs leave C, and A then B complete CAB.
        Tap("KeyA");
        Assert.Equal("CBA", Word);
        Tap("Back", "Back");
        Assert.Equal("C__", Word);
        Tap("KeyA", "KeyB");
        Assert.True(IsSolved);
    }

    [Fact]
    public void EachLanguageTypesItsOwnCharactersTowardsItsOwnWord()
    {
        OpenIn(LanguageId.Chinese);
        Tap("KeyB");
        // One blank remains, not two, because the rack takes its length from the Chinese answer.
        Assert.Equal("乙＿", Word);
        Tap("KeyA");
        Assert.Equal("乙甲", Word);
        Assert.True(IsSolved);
        Assert.False(Find("Shake").Active);
    }
}
