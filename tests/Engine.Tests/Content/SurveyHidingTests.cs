namespace Offcuts.Engine.Tests;

/// <summary>The survey sees the content that the game would load: a file in front hides the one of its path behind it.</summary>
public sealed class SurveyHidingTests : EngineTest
{
    private readonly string _behind = Directory.CreateTempSubdirectory("offcuts-behind-").FullName;

    protected override IEnumerable<string> SharedContent => [_behind];

    public override void Dispose()
    {
        Directory.Delete(_behind, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void TheFrontFileIsTheOneChecked()
    {
        Directory.CreateDirectory(Path.Combine(_behind, "Scenes"));
        File.WriteAllText(Path.Combine(_behind, "Scenes", "Yard.yaml"), "- {name: A, Gadget: , GadgetHolder: {gadget: .}}");
        WriteContent("Scenes/Yard.yaml", "- {name: A, GadgetHolder: }");

        var survey = ContentSurvey.Run();

        ExpectError("Scenes/Yard.yaml:1: A (GadgetHolder) needs 'gadget'");
        Assert.Single(survey.Files);
    }
}
