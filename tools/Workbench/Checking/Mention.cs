/*
 * Collects the places where content names something by text and gives them one shape, so that
 * IdRules can check them without knowing the classes they come from. In joins three sources:
 * members marked with an attribute, a few members whose meaning needs code to tell, and cells of
 * the configuration tables. Empty texts are mostly kept, and it is for the rule that reads them to
 * decide what they mean. The result is a finished list, built anew at each call.
 */
using System.Reflection;

namespace Offcuts.Workbench;

/// <summary>What a text in content can be the name of.</summary>
internal enum Named { GameId, UnlockedGameId, Prop, Card, Scene, Sound, Text, DialogueGroup, Achievement, Resource }

/// <summary>One place where a component, a task or a table names something by a text, which loading cannot verify.</summary>
/// <param name="Owner">As a <see cref="Breach"/> takes it.</param>
internal sealed record Mention(object Owner, string Member, Named Kind, string Id)
{
    /// <summary>
    /// Attributes are looked up by their exact type, so one derived from a listed attribute is not
    /// recognised. Resource has no attribute and comes only from the other two sources. A new kind
    /// also needs its set of known names in IdRules.WhatIsNamedExists.
    /// </summary>
    private static readonly Dictionary<Type, Named> Marks = new()
    {
        [typeof(GameIdAttribute)] = Named.GameId,
        [typeof(UnlocksGameIdAttribute)] = Named.UnlockedGameId,
        [typeof(PropIdAttribute)] = Named.Prop,
        [typeof(CardIdAttribute)] = Named.Card,
        [typeof(SceneNameAttribute)] = Named.Scene,
        [typeof(AudioIdAttribute)] = Named.Sound,
        [typeof(LocalizeIdAttribute)] = Named.Text,
        [typeof(DialogueGroupIdAttribute)] = Named.DialogueGroup,
        [typeof(AchievementIdAttribute)] = Named.Achievement,
    };

    public static IEnumerable<Mention> In(ContentSurvey content) => [.. InMarkedMembers(content), .. InUnmarkedMembers(content), .. InTables()];

    /// <summary>
    /// Grouping by type first means that members and attributes are read by reflection once per
    /// type, not once per object. A list yields one mention per item, so ["a", "b"] gives two; a
    /// text that is null yields none, but an empty one does.
    /// </summary>
    private static IEnumerable<Mention> InMarkedMembers(ContentSurvey content) =>
        from made in content.All<object>()
        group made by made.GetType() into alike
        from member in AuthoredMembers.Of(alike.Key)
        from mark in member.Info.GetCustomAttributes().Select(attribute => attribute.GetType()).Where(Marks.ContainsKey)
        from owner in alike
        from id in member.Get(owner) switch
        {
            string one => [one],
            IEnumerable<string> several => several,

            // An empty one may stand for a variable, whose value is known only while its tree runs.
            SharedVariable<string> { Value: [_, ..] and var value } => [value],
            _ => [],
        }
        select new Mention(owner, member.Name, Marks[mark], id);

    /// <summary>
    /// A door counts as unlocking its id only if isShowMask is set, a condition that an attribute
    /// on the member could not express. The random sounds are reported under audioPath, like the
    /// main one.
    /// </summary>
    private static IEnumerable<Mention> InUnmarkedMembers(ContentSurvey content) =>
    [
        .. from door in content.All<JumpScene>()
           where door.isShowMask
           select new Mention(door, nameof(door.unlockByMiniGame), Named.UnlockedGameId, door.unlockByMiniGame),
        .. from entry in content.All<AudioParam>()
           from path in entry.randomAudios.Prepend(entry.AudioPath)
           select new Mention(entry, nameof(entry.audioPath), Named.Resource, path),
    ];

    /// <summary>
    /// Each call of Add gives a table's name, its rows, the key of a row and the cells that name
    /// something.
    /// </summary>
    private static List<Mention> InTables()
    {
        List<Mention> found = [];
        // A chapter with two entries in Bgms gives four mentions: its card, its dialogue sound and
        // two resources.
        Add("Chapter", ChapterCfg.Instance.ConfigList, row => $"{row.Chapter}", row =>
            [(Named.Card, row.DefaultCard), (Named.Sound, row.DialogueAudioId), .. row.Bgms.Select(path => (Named.Resource, path))]);
        // The icon's path is put together here, so it is not empty even when UIIcon is. A card
        // without an icon is therefore still looked up, under a path that ends in a slash.
        Add("Card", CardCfg.Instance.ConfigList, row => row.ID, row =>
        [
            (Named.Scene, row.ToLevel), (Named.Resource, $"{row.Chapter}/Icon/Card/{row.UIIcon}"), (Named.Resource, row.EnterSound),
            (Named.DialogueGroup, row.AppearDialogueGroup), (Named.DialogueGroup, row.InitialEntryDialogueGroup),
            (Named.DialogueGroup, row.NormalRoundDialogueGroup),
        ]);
        Add("GameId", GameIdCfg.Instance.ConfigList, row => row.ID, row => [(Named.DialogueGroup, row.FinishDialogueGroup)]);
        Add("Prop", PropCfg.Instance.ConfigList, row => row.ID, row =>
            [(Named.Text, row.Name), (Named.Resource, $"{row.Chapter}/{PropCfg.Instance.GetPropIconPath(row.ID)}")]);
        Add("DialogueGroup", DialogueGroupCfg.Instance.ConfigList, row => row.ID, row =>
            [(Named.Sound, row.DisplayAudioId), .. row.DialogueIds.Select(id => (Named.Text, id))]);
        Add("Achievement", AchievementCfg.Instance.ConfigList, row => row.id, row =>
            [(Named.Text, row.title), (Named.Text, row.lockDesc), (Named.Text, row.unlockDesc)]);
        return found;

        // The row's key serves twice: it finds the row's place in the table, which becomes the
        // owner, and it stands as the member, so that the message starts with it.
        void Add<TRow>(string name, List<TRow> rows, Func<TRow, string> keyOf, Func<TRow, (Named Kind, string Id)[]> cellsOf)
        {
            var table = new Table(name);
            found.AddRange(rows.SelectMany(cellsOf, (row, cell) => new Mention(table.At(keyOf(row)), keyOf(row), cell.Kind, cell.Id)));
        }
    }
}
