using System.Reflection;
using System.Text.RegularExpressions;

namespace QuarnNew.Tests;

/// <summary>
/// Every trigger and every tree task of the game runs somewhere real: in a script that a test plays, or in the shared
/// templates and the chapter that the walkthrough plays. A new one cannot go untried, nor a tried one drop out unnoticed.
/// </summary>
public sealed partial class CoverageTests
{
    // The chapter whose walkthrough every run of the tests plays to its end.
    private static readonly string[] PlayedContent = ["content/Global", "content/Chapter1", "content/Scenes"];

    private static readonly Lazy<HashSet<string>> Named = new(() =>
    [
        .. TestScripts().Concat(PlayedScenes())
            .SelectMany(text => Name().Matches(text).Select(match => match.Groups[1].Value)),
    ]);

    public static TheoryData<string> Parts =>
    [
        .. typeof(GameLauncher).Assembly.GetTypes()
            .Where(type => !type.IsAbstract)
            .Where(type => type.IsAssignableTo(typeof(TriggerObject)) || type.IsAssignableTo(typeof(TreeTask)))
            .Select(type => type.Name)
            .Distinct()
            .Order(),
    ];

    [Theory]
    [MemberData(nameof(Parts))]
    public void Each_trigger_and_task_is_played_in_a_test_or_the_walkthrough(string part) => Assert.Contains(part, Named.Value);

    // The cases of every theory, and the scripts that tests keep as constants.
    private static IEnumerable<string> TestScripts()
    {
        var types = typeof(CoverageTests).Assembly.GetTypes().Where(type => type != typeof(CoverageTests)).ToArray();
        var constants = types
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.IsLiteral)
            .Select(field => field.GetRawConstantValue());
        var cases = types.SelectMany(type => type.GetMethods()).Where(method => method.IsDefined(typeof(TheoryAttribute)))
            .SelectMany(Cases);
        return constants.Concat(cases).OfType<string>();
    }

    private static IEnumerable<object> Cases(MethodInfo theory)
    {
        var inline = theory.GetCustomAttributes<InlineDataAttribute>().SelectMany(data => data.GetData(theory));
        var members = theory.GetCustomAttributes<MemberDataAttribute>().SelectMany(data =>
            (IEnumerable<object[]>)theory.DeclaringType!.GetProperty(data.MemberName)!.GetValue(null)!);
        return inline.Concat(members).SelectMany(row => row);
    }

    private static IEnumerable<string> PlayedScenes() => PlayedContent
        .Select(folder => Path.Combine(EngineTest.RepositoryRoot, folder))
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories))
        .Select(File.ReadAllText);

    // A component or task of a script, whose namespace may stand before it.
    [GeneratedRegex(@"(?:[A-Za-z]\w*\.)*([A-Z]\w*)")]
    private static partial Regex Name();
}
