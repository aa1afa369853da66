/*
 * Compares the names that content mentions with the names that exist. Mention.In gathers the
 * mentions, each with its owner, member, kind and text, and the rules here filter them by kind and
 * yield a Breach for those that do not hold. The configuration tables and the survey supply the
 * known names. Each rule gathers the mentions afresh, so none depends on another having run.
 */
namespace Offcuts.Workbench;

/// <summary>The rules about ids and names. Mark a member with an attribute such as [AudioId], and they apply to it.</summary>
internal static class IdRules
{
    public static IEnumerable<Breach> WhatIsNamedExists(ContentSurvey content)
    {
        // An empty text names nothing, so it is no missing name; NoIdIsSpeltOut judges the empty
        // game ids.
        var mentions = Mention.In(content).Where(mention => mention.Id != "").ToList();
        var gameIds = GameUtility.GameIds.Select(item => item.Value);
        // Each kind in Named needs an entry here, or the lookup below throws for the first mention
        // of that kind. The scenes are built the other way round from the rest: from the mentioned
        // names, keeping those that Scenes.Exists confirms.
        Dictionary<Named, (string Noun, HashSet<string> Ids)> known = new()
        {
            [Named.GameId] = ("game id", [.. gameIds]),
            [Named.UnlockedGameId] = ("game id", [.. gameIds]),
            [Named.Prop] = ("prop", [.. PropCfg.Instance.ConfigList.Select(row => row.ID)]),
            [Named.Card] = ("card", [.. CardCfg.Instance.ConfigList.Select(row => row.ID)]),
            [Named.Scene] = ("scene", [.. mentions.Where(each => each.Kind == Named.Scene).Select(each => each.Id).Where(Scenes.Exists)]),
            [Named.Sound] = ("audio id", [.. content.All<AudioParam>().Select(entry => entry.audioId)]),
            [Named.Text] = ("text", [.. TableRules.TextTables.SelectMany(table => table.Rows, (_, row) => row[0])]),
            [Named.DialogueGroup] = ("dialogue group", [.. DialogueGroupCfg.Instance.ConfigList.Select(row => row.ID)]),
            [Named.Achievement] = ("achievement", [.. AchievementCfg.Instance.ConfigList.Select(row => row.id)]),
            [Named.Resource] = ("resource", [.. content.Assets.Select(each => each.Path)]),
        };

        return from mention in mentions
               where !known[mention.Kind].Ids.Contains(mention.Id)
               select new Breach(mention.Owner, $"{mention.Member}: there is no {known[mention.Kind].Noun} '{mention.Id}'");
    }

    /// <summary>
    /// Relies on Mention.In keeping empty texts. A member may say NoId where it means no id, but a
    /// puzzle's own id may not be NoId.
    /// </summary>
    public static IEnumerable<Breach> NoIdIsSpeltOut(ContentSurvey content) =>
    [
        .. from mention in Mention.In(content)
           where mention is { Kind: Named.GameId or Named.UnlockedGameId, Id: "" }
           select new Breach(mention.Owner, $"{mention.Member} is empty; write {GameUtility.NoId} for no id"),
        .. from puzzle in content.All<MiniGame>()
           where puzzle.miniGameID == GameUtility.NoId
           select new Breach(puzzle, "a puzzle needs a game id of its own"),
    ];

    /// <summary>
    /// An id counts as unlocked if a member or door is recorded as unlocking it, or if a
    /// requirePropID names the prop whose matching game id it is. That member is recognised by its
    /// name alone.
    /// </summary>
    public static IEnumerable<Breach> RequiredIdsAreUnlocked(ContentSurvey content)
    {
        var mentions = Mention.In(content).ToLookup(mention => mention.Kind);
        HashSet<string> unlocked =
        [
            .. mentions[Named.UnlockedGameId].Select(mention => mention.Id),
            .. mentions[Named.Prop].Where(mention => mention.Member == nameof(PropUseArea.requirePropID))
                .Select(mention => PropManager.GetPropMatchGameId(mention.Id)),
        ];
        // IsValidGameID leaves out the texts that stand for no real id, so that nobody is asked to
        // unlock those.
        return from mention in mentions[Named.GameId]
               where GameUtility.IsValidGameID(mention.Id) && !unlocked.Contains(mention.Id)
               select new Breach(mention.Owner, $"{mention.Member}: nothing unlocks '{mention.Id}'");
    }

    // Loading that scene by name does not show the menu's view. A "levelName" is only compared, never loaded.
    public static IEnumerable<Breach> NothingJumpsToTheMenu(ContentSurvey content) =>
        from mention in Mention.In(content)
        where mention is { Kind: Named.Scene, Id: LevelManager.MenuSceneName, Member: not "levelName" }
        select new Breach(mention.Owner, $"{mention.Member}: nothing may jump to {LevelManager.MenuSceneName}");
}
