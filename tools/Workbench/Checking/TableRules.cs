/*
 * Checks the csv tables in Config and yields a breach for each fault, placed at the line of the
 * row concerned. The key and text rules read the raw rows through Table, whereas the card and prop
 * rules go through the loaded config and use Table only to find the line. The sequences are lazy,
 * so faults are found as the caller enumerates them.
 */
namespace Offcuts.Workbench;

/// <summary>The rules about the rows of the tables in Config.</summary>
internal static class TableRules
{
    /// <summary>
    /// Each access builds new tables, and their Rows parse the file again on each read, so keep the
    /// array when using it more than once.
    /// </summary>
    public static Table[] TextTables => [.. LanguageCfg.Instance.ConfigList.Select(language => new Table(language.file))];

    // The first cell is the key while a file is read, so two chapters cannot even share a prop's short id.
    public static IEnumerable<Breach> KeysComeFirstAndOnce(ContentSurvey content)
    {
        foreach (var table in new[] { "Card", "GameId", "Prop" }.Select(name => new Table(name)))
        {
            var keys = Array.ConvertAll(table.Rows, row => row[0]);
            if (keys[0] != "ID") yield return new Breach(table.At(keys[0]), "the first column must be ID");
            // Keys a, b, a count as 2 and 1, which gives one breach for a, at its last row.
            foreach (var (key, _) in keys.CountBy(key => key).Where(each => each.Value > 1))
                yield return new Breach(table.At(key), $"the id '{key}' is used twice");
        }
    }

    // A prop's use is a game id, which unlocks only once.
    public static IEnumerable<Breach> PropsServeOnce(ContentSurvey content) =>
        from prop in PropCfg.Instance.ConfigList
        where prop.UsageCount != 1
        select new Breach(new Table("Prop").At(prop.ID), $"{prop.ID}: UsageCount must be 1");

    public static IEnumerable<Breach> CardsAreSound(ContentSurvey content)
    {
        var table = new Table("Card");
        return CardCfg.Instance.ConfigList.SelectMany(ProblemsOf, (card, problem) => new Breach(table.At(card.ID), $"{card.ID}: {problem}"));

        static IEnumerable<string> ProblemsOf(CardVO card)
        {
            var groups = DialogueGroupCfg.Instance;
            if (card.ID.Any(char.IsUpper)) yield return "a card's id is lower case";
            if (groups.GetData(card.NormalRoundDialogueGroup).DialogueIds.Count == 0)
                yield return "it needs a normal dialogue group with a line in it";
            // A group whose ID is empty passes, so the initial group is optional, unlike the
            // normal one.
            if (groups.GetData(card.InitialEntryDialogueGroup) is { ID: not "", Disposable: false })
                yield return "its initial dialogue group must be disposable";
            foreach (var id in new[] { card.AppearDialogueGroup, card.InitialEntryDialogueGroup, card.NormalRoundDialogueGroup })
                if (groups.GetData(id).CanClickNext) yield return $"its dialogue group {id} must have CanClickNext off";
        }
    }

    public static IEnumerable<Breach> TextsAreInEveryLanguageAndInTheFont(ContentSurvey content)
    {
        var tables = TextTables;
        var ids = Array.ConvertAll(tables, table => table.Rows.Select(row => row[0]).ToHashSet());
        foreach (var table in tables)
        {
            // The first row holds the column names, not a text.
            foreach (var row in table.Rows.Skip(1))
            {
                // The breach falls on the tables that have the id, since the one lacking it has no
                // row to point at.
                if (!Array.TrueForAll(ids, each => each.Contains(row[0])))
                    yield return new Breach(table.At(row[0]), $"the text {row[0]} is missing in another language");
                // Unquoted, "Yes, sir" parses as two cells, so the rest of the text lands in the
                // third. Empty trailing cells pass.
                if (row.Skip(2).Any(cell => cell != ""))
                    yield return new Breach(table.At(row[0]), $"the text {row[0]} is cut short at a comma; put it in quotes");
                if (Font.Default.MissingFrom((row.ElementAtOrDefault(1) ?? "").ReplaceLineEndings("")) is [_, ..] missing)
                    yield return new Breach(table.At(row[0]), $"the font lacks '{missing}'; scripts/subset-font adds characters");
            }
        }
    }
}
