using System.Reflection;

namespace Offcuts.Workbench;

/// <summary>The rules about what puzzles share: the store of saved input, and the event centre that their parts post to.</summary>
internal static class PuzzleRules
{
    private const string EventNameClass = "EventName";

    // The second puzzle to save under a key overwrites the first one's input, and nothing else notices.
    public static IEnumerable<Breach> SaveKeysAreOwn(ContentSurvey content)
    {
        foreach (var same in content.All<SavableMiniGame>().GroupBy(puzzle => puzzle.SaveKey))
        {
            // A close-up that two scenes hold is still one puzzle.
            var puzzles = same.DistinctBy(puzzle => puzzle.miniGameID).ToList();
            foreach (var other in puzzles.Skip(1))
            {
                yield return new Breach(other, $"{other.GetType().Name} ({other.miniGameID}) saves its input under '{same.Key}', "
                    + $"as {puzzles[0].GetType().Name} ({puzzles[0].miniGameID}) at {content.Where(puzzles[0])} does; give it a key of its own");
            }
        }
    }

    // Every puzzle posts to one event centre, so two families of a chapter that post one name hear each other's moves.
    public static IEnumerable<Breach> EventNamesAreOwn(ContentSurvey content)
    {
        var chapters = GameIdCfg.Instance.ConfigList.GroupBy(row => row.ID).ToDictionary(same => same.Key, same => same.First().Chapter);
        var used = content.All<MiniGame>().Where(puzzle => chapters.ContainsKey(puzzle.miniGameID))
            .DistinctBy(puzzle => (puzzle.GetType(), chapters[puzzle.miniGameID]));
        foreach (var chapter in used.GroupBy(puzzle => chapters[puzzle.miniGameID]))
        {
            var names = chapter.SelectMany(puzzle => EventNamesOf(puzzle.GetType()), (puzzle, name) => (Puzzle: puzzle, Name: name));
            foreach (var same in names.GroupBy(each => (string)each.Name.GetRawConstantValue()!))
            {
                // The fixed ones come first, so that only those who share it without leave are named.
                var sharers = same.DistinctBy(each => each.Puzzle.GetType()).OrderBy(each => !IsFixed(each.Name)).ToList();
                if (sharers.Count < 2)
                    continue;
                foreach (var (puzzle, _) in sharers.Skip(1).Where(each => !IsFixed(each.Name)))
                {
                    var first = sharers[0].Puzzle;
                    yield return new Breach(puzzle, $"{puzzle.GetType().Name}'s event name '{same.Key}' is also that of {first.GetType().Name} "
                        + $"at {content.Where(first)}, in {chapter.Key} too; did you mean '{puzzle.GetType().Name}_{same.Key}'?");
                }
            }
        }
    }

    private static bool IsFixed(FieldInfo name) => name.IsDefined(typeof(SharedEventNameAttribute));

    /// <summary>The constants of the nested class EventName of the puzzle's class and of its bases, each once.</summary>
    private static IEnumerable<FieldInfo> EventNamesOf(Type type)
    {
        for (var level = type; level is not null && level != typeof(MiniGame); level = level.BaseType)
        {
            var names = level.GetNestedType(EventNameClass, BindingFlags.Public | BindingFlags.NonPublic);
            foreach (var name in names?.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static) ?? [])
            {
                if (name is { IsLiteral: true } && name.FieldType == typeof(string))
                    yield return name;
            }
        }
    }
}
