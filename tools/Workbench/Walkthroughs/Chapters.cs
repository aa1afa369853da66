using System.CommandLine;

namespace Offcuts.Workbench;

/// <summary>The chapters a command is given on its line: names such as <c>Chapter2</c>, or <c>all</c> for the five.</summary>
internal static class Chapters
{
    public static Argument<string[]> Argument(bool required) => new("chapters")
    {
        Description = required ? "Chapter1 to Chapter5, several, or all." : "Chapter1 to Chapter5, several, or all; Chapter1 if none.",
        Arity = required ? ArgumentArity.OneOrMore : ArgumentArity.ZeroOrMore,
    };

    /// <summary>Refuses, before the command runs, a word that names no chapter.</summary>
    public static void Check(Command command, Argument<string[]> argument) => command.Validators.Add(result =>
    {
        foreach (var word in (result.GetValue(argument) ?? []).Where(word => !IsChapter(word) && word != "all"))
            result.AddError($"{word} is not a chapter: say Chapter1 to Chapter5, or all.");
    });

    /// <summary>The chapters named, each once, in the order of the game.</summary>
    public static IReadOnlyList<EGameChapter> Of(ParseResult line, Argument<string[]> argument)
    {
        var words = line.GetValue(argument) ?? [];
        if (words.Length == 0) return [EGameChapter.Chapter1];
        if (words.Contains("all")) return Enum.GetValues<EGameChapter>();
        return [.. words.Select(word => Enum.Parse<EGameChapter>(word, ignoreCase: true)).Distinct().Order()];
    }

    private static bool IsChapter(string word) =>
        Enum.TryParse<EGameChapter>(word, ignoreCase: true, out var chapter) && Enum.IsDefined(chapter) && !int.TryParse(word, out _);
}
