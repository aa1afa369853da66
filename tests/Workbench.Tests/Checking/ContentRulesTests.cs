/*
 * Writes a complete little game to the content folder, changes one piece of text in it, and runs
 * the survey and the rules over the result. Game holds the sound files by path, Check writes them
 * with the edit and calls ContentRules, and the tests then claim the errors they expect. The
 * component types named in the scene with Trial in front are the planted ones, which carry marks
 * such as BoundInContent and SharedEventName. Since the cases find their place by text and name
 * line numbers, a change to Game must be checked against the cases.
 */
namespace Offcuts.Workbench.Tests;

/// <summary>Each case makes one edit to a small sound game, and expects the rule that it breaks to name the file.</summary>
public class ContentRulesTests : EngineTest
{
    /// <summary>
    /// One picture serves for both the card's icon and the prop's, as those cases only ask whether
    /// a resource is there.
    /// </summary>
    private const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect id="dot" width="8" height="8"/></svg>""";

    private static readonly Dictionary<string, string> Game = new()
    {
        ["Scenes/Yard.yaml"] = """
            - {name: Key, Prop: {propID: Chapter1/Key, requireGameUnlocked: <None>, pickUpDialogueGroup: again}}
            - {name: Hole, PropUseArea: {requirePropID: Chapter1/Key, unlockMiniGame: turned}}
            - {name: Card, CardObject: {cardId: yard, requireGameUnlocked: turned}}
            - {name: Door, QuarnNew.JumpScene: {targetLevel: C1_End}}
            - {name: Entry, MiniGameEntry: {miniGameRoot: Frame}}
            - name: Frame
              active: true
              MiniGameRoot: {background: Backdrop}
              children:
                - {name: Backdrop, Clickable: }
                - {name: Game, TestMiniGame: {miniGameID: lock, audioId: ""}, children: [{name: Inner, Clickable: }]}
            - {name: Knob, BoxCollider: , DragAdsorbHandle: , DragHandle: {handle: ., minPos: ., maxPos: ., isCanDrag: true}}
            - {name: Dial, C1_L05_5Item: {audioId: ""}}
            - {name: Button, CircleCollider: , ZunUIButton: }
            - {name: Farewell, RichLabel: , LocalizationLabel: {key: line}, C3_End: {textLabel: ., textId: line}}
            - {name: Bird, Skeleton: {asset: Bird}, SkAnimPlayer: {skeleton: ., animName: hop}}
            - {name: Piece, repeat: 12, QuarnTweenAlpha: {target: .}, PuzzlePiece: {puzzleID: puzzle_piece_$n, tween: .}}
            - {name: Pad, TrialPad: {pressed: Launch()}}
            - {name: Spare, TrialPad: {pressed: Spare.Launch()}}
            - {name: Rack, InstanceList: {autoCreate: false}, children: [{name: Peg}]}
            - {name: Shelf, InstanceList: {childRoot: Books}, children: [{name: Books}]}
            - {name: Kite, BoxCollider: , DragArea: {movement: Any}, TrialKite: }
            - {name: Bell, TrialBell: {ring: Ding}}
            - {name: Box, TrialBox: {miniGameID: box, saveAs: Box}}
            - {name: BoxAgain, TrialBox: {miniGameID: box, saveAs: Box}}
            - {name: Tray, TrialTray: {miniGameID: tray}}
            - {name: Chest, TrialBox: {miniGameID: chest, saveAs: Chest}}
            - {name: Crate, TrialCrate: {miniGameID: crate}}
            - {name: BigCrate, TrialBigCrate: {miniGameID: bigcrate}}
            - {name: Opened, art: Chapter1/Icon/Card/Yard, WhenUnlocked: {after: lock, before: SetActive(false)}}
            """,
        ["AudioSystemSetting.yaml"] = "AudioSystemSetting:\n  audioParams: [{audioId: Ding, audioPath: Bubble}, {audioId: GameSuccess, audioPath: Bubble}]",
        ["Scenes/C1_End.yaml"] = "- name: Hills",
        ["Bird.skeleton.yaml"] = "bones: {body: }\nanimations: {hop: {}}",
        ["Chapter1/Icon/Card/Yard.svg"] = Picture,
        ["Chapter1/Icon/PropIcon/Key.svg"] = Picture,
        ["Config/Chapter.csv"] = "Chapter,DefaultCard\nChapter1,yard",
        ["Config/Card.csv"] = "ID,Chapter,UIIcon,ToLevel,InitialEntryDialogueGroup,NormalRoundDialogueGroup\nyard,Chapter1,Yard,Yard,first,again",
        ["Config/GameId.csv"] = "ID,Chapter\nlock,Chapter1\nturned,Chapter1\nspare,Chapter1\nbox,Chapter1\ntray,Chapter1\nchest,Chapter1\ncrate,Chapter2\nbigcrate,Chapter3",
        ["Config/Prop.csv"] = "ID,Chapter,Name,UIIcon,UsageCount\nKey,Chapter1,line,Key,1",
        ["Config/DialogueGroup.csv"] = "ID,CanClickNext,Disposable,DialogueIds\nfirst,0,1,line\nagain,0,0,line",
        ["Config/Achievement.csv"] = "id,title",
        ["Config/localize/language.csv"] = "id,file\nChinese,localize/localize_CN\nEnglish,localize/localize_EN",
        ["Config/localize/localize_CN.csv"] = "id,text\nline,钥匙",
        ["Config/localize/localize_EN.csv"] = "id,text\nline,A key",
    };

    /// <summary>
    /// No shared content is mounted, so the rules see only what Check writes. That is also why the
    /// font and the sound have to be copied in.
    /// </summary>
    protected override IEnumerable<string> SharedContent => [];

    /// <summary>
    /// The empty pair means no edit. This is the ground for the other cases: if the unchanged game
    /// broke a rule, a report could no longer be laid to the edit.
    /// </summary>
    [Fact]
    public void ASoundGamePasses() => Check("", "");

    [Theory]
    [InlineData("miniGameID: lock", "miniGameID: latch", "Yard.yaml:11: miniGameID: there is no game id 'latch'")]
    [InlineData("propID: Chapter1/Key", "propID: Key", "Yard.yaml:1: propID: there is no prop 'Key'")]
    [InlineData("cardId: yard", "cardId: lane", "there is no card 'lane'")]
    [InlineData("targetLevel: C1_End", "targetLevel: C9_End", "there is no scene 'C9_End'")]
    [InlineData("C1_L05_5Item: {audioId: \"\"", "C1_L05_5Item: {audioId: Tock", "there is no audio id 'Tock'")]
    [InlineData("key: line", "key: verse", "there is no text 'verse'")]
    [InlineData("Group: again", "Group: never", "there is no dialogue group 'never'")]
    [InlineData("again,0,0,line", "again,0,0,verse", "DialogueGroup.csv:3: again: there is no text 'verse'")]
    [InlineData("line,Key,1", "line,Spoon,1", "Prop.csv:2: Chapter1/Key: there is no resource 'Chapter1/Icon/PropIcon/Spoon'")]
    [InlineData("animName: hop", "animName: skip", "the skeleton has no animation 'skip'")]
    [InlineData("line,A key", "line,A key\nverse,A verse", "localize_EN.csv:3: the text verse is missing in another language")]
    [InlineData("line,A key", "line,A key, bent", "is cut short at a comma")]
    [InlineData("钥匙", "钥𠮷", "the font lacks '𠮷'")]
    [InlineData("requireGameUnlocked: turned", "requireGameUnlocked: spare", "nothing unlocks 'spare'")]
    [InlineData("requireGameUnlocked: <None>", "requireGameUnlocked: \"\"", "requireGameUnlocked is empty; write <None>")]
    [InlineData("miniGameID: lock", "miniGameID: <None>", "a puzzle needs a game id of its own")]
    [InlineData("\nyard,Chapter1", "\nYard,Chapter1", "a card's id is lower case")]
    [InlineData("ID,Chapter\n", "Chapter,ID\n", "GameId.csv:1: the first column must be ID")]
    [InlineData("spare,Chapter1", "lock,Chapter2", "GameId.csv:4: the id 'lock' is used twice")]
    [InlineData("line,Key,1", "line,Key,2", "UsageCount must be 1")]
    [InlineData("active: true", "active: false", "a close-up must be active")]
    [InlineData("name: Game,", "name: Board,", "needs a child called Game")]
    [InlineData("background: Backdrop", "background: Inner", "backdrop belongs beside its Game")]
    [InlineData(", MiniGameEntry: {miniGameRoot: Frame}", "", "Frame has no entry outside it")]
    [InlineData("BoxCollider: ,", "", "(DragHandle) needs a collider")]
    [InlineData("isCanDrag: true", "isCanDrag: false", "needs isCanDrag")]
    [InlineData("CircleCollider: ,", "", "(ZunUIButton) needs a collider")]
    [InlineData("C1_L05_5Item: {", "C1_L05_5Item: {fixAngle: true, ", "needs fixAngle off")]
    [InlineData("RichLabel", "Label", "needs a RichLabel")]
    [InlineData("first,again", "first,", "it needs a normal dialogue group")]
    [InlineData("first,0,1", "first,0,0", "must be disposable")]
    [InlineData("again,0,0", "again,1,0", "again must have CanClickNext off")]
    [InlineData("targetLevel: C1_End", "targetLevel: MenuScene", "nothing may jump to MenuScene")]
    [InlineData("miniGameID: lock", "miniGameID: lock, backToLevel: MenuScene", "nothing may jump to MenuScene")]
    [InlineData("repeat: 12", "repeat: 11", "Chapter.csv:2: no card holds puzzle_piece_12")]
    [InlineData(", tween: .", "", "puzzle_piece_1 needs its tween")]
    [InlineData("{pressed: Launch()}", "{pressed: ~}", "Yard.yaml:18: nothing in this scene binds TrialPad.Launch(), and only a callback calls it")]
    [InlineData("Spare.Launch()", "Pad.Launch()", "Yard.yaml:19: nothing in this scene binds TrialPad.Launch(), and only a callback calls it; the callback at ")]
    [InlineData("Spare.Launch()", "Pad.Launch()", "Yard.yaml:19 binds the Launch of Pad (TrialPad): did you mean this one?")]
    [InlineData("autoCreate: false", "autoCreate: true", "Yard.yaml:20: autoCreate destroys the 1 children that content gives Rack (the first is Peg)")]
    [InlineData("[{name: Books}]", "[{name: Books, children: [{name: Atlas}, {name: Globe}]}]", "autoCreate destroys the 2 children that content gives Books")]
    [InlineData("movement: Any", "movement: Vertical", "Yard.yaml:22: TrialKite is dragged about freely, so its DragArea needs movement: Any, not Vertical")]
    [InlineData("ring: Ding", "ring: ~", "Yard.yaml:23: ring is empty, but it is always played")]
    [InlineData("saveAs: Chest", "saveAs: Tray", "Yard.yaml:27: TrialBox (chest) saves its input under 'Tray_Input', as TrialTray (tray) at ")]
    [InlineData("crate,Chapter2", "crate,Chapter1", "Yard.yaml:28: TrialCrate's event name 'OnTip' is also that of TrialTray at ")]
    [InlineData("crate,Chapter2", "crate,Chapter1", "in Chapter1 too; did you mean 'TrialCrate_OnTip'?")]
    [InlineData("bigcrate,Chapter3", "bigcrate,Chapter2", "TrialBigCrate's event name 'OnTip' is also that of TrialCrate")]
    [InlineData("after: lock, before", "after: turned, before", "Yard.yaml:5: Entry looks the same once lock is solved")]
    [InlineData("Opened, art", "Opened, CardObject: {cardId: yard}, art", "Yard.yaml:5: Entry looks the same once lock is solved")]
    [InlineData("requireGameUnlocked: turned}", "requireGameUnlocked: turned, enterCardOnPick: false}", "Yard.yaml:3: Card is only kept, not entered, and nothing says so")]
    [InlineData("- {name: Card, CardObject", "- {name: Card, at: [8, -4], BoxCollider: {size: [1, 1]}, CardObject", "Yard.yaml:3: Card lies under the HUD's corner at (1660, 0")]
    public void ABreachIsReported(string sound, string broken, string report)
    {
        Check(sound, broken);
        // A part of the message is enough, so the cases can leave out the ends of reports, such as
        // the full path of a second place.
        ExpectError(report);

        // One slip may well break a second rule.
        if (Logged.Any(entry => entry.Level == LogLevel.Error && !entry.Message.Contains(report))) ExpectError("");
    }

    [Fact]
    public void AFixedEventNameIsHeldAgainstOnlyThoseWhoShareItWithoutLeave()
    {
        // With crate moved to Chapter1, box, tray and crate are all in one chapter. Box and tray
        // both mark OnTurn as shared and may go on using it together, while crate's OnTurn has no
        // such mark and is reported against the box. OnTip is marked by neither tray nor crate, so
        // the one edit gives two errors.
        Check("crate,Chapter2", "crate,Chapter1");
        ExpectError("TrialCrate's event name 'OnTurn' is also that of TrialBox");
        ExpectError("TrialCrate's event name 'OnTip' is also that of TrialTray");
    }

    /// <summary>
    /// Builds the game on disk with the edit in it, then surveys and judges it. All files must be
    /// in place before the survey runs, since the rules work on what it returns.
    /// </summary>
    private void Check(string sound, string broken)
    {
        // The test for an empty text is needed because Replace throws when asked to look for one.
        // If no file holds the sound text, the game stays whole and the case fails for want of its
        // report, which is the sign that Game and the case have drifted apart.
        foreach (var (file, text) in Game) WriteContent(file, sound == "" ? text : text.Replace(sound, broken));
        // File.Copy does not make folders, so each is created first; creating one that exists does
        // no harm. The real font is used because the case with 𠮷 depends on which characters it
        // holds.
        var font = Directory.CreateDirectory(Path.Combine(ContentFolder, "Fonts")).FullName;
        File.Copy(Path.Combine(RepositoryRoot, "content", "Fonts", "OffcutsKai.ttf"), Path.Combine(font, "OffcutsKai.ttf"));
        var audio = Directory.CreateDirectory(Path.Combine(ContentFolder, "Audios")).FullName;
        File.Copy(Path.Combine(RepositoryRoot, "content", "Audios", "Bubble.ogg"), Path.Combine(audio, "Bubble.ogg"));
        ContentRules.Enforce(ContentSurvey.Run());
    }
}
