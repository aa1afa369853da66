/*
 * Loads scenes whose arguments go wrong inside a template, and checks that the logged error names
 * the place in the template where the value is used and the place in the scene that supplied it.
 * The survey must do the same for a member left unset.
 */
namespace Offcuts.Engine.Tests;

/// <summary>A mistake in a value that a scene passes to a template names the template's line and the scene's.</summary>
public class TemplateErrorTests : EngineTest
{
    protected override IEnumerable<string> SharedContent => [];

    /// <summary>
    /// The scene is always written as four lines with the argument on the last, hence 4 throughout.
    /// </summary>
    [Theory]
    [InlineData("Kit/Lamp", "count: 1.5", "Lamp.yaml:2", 4, "expected a whole number")]
    [InlineData("Kit/Lamp", "aim: Nobody", "Lamp.yaml:2", 4, "no object 'Nobody'")]
    [InlineData("Kit/Shade", "width: 1.5", "Lamp.yaml:2", 4, "expected a whole number")]
    [InlineData("Kit/Lamp", "size: x", "Lamp.yaml:4", 4, "expected a number but found 'x'")]
    public void BothLinesAreNamed(string template, string argument, string inTemplate, int inScene, string problem)
    {
        WriteContent("Kit/Lamp.yaml", """
            params: {count: 1, aim: ., size: 1}
            Gadget: {number: $count, target: $aim}
            children:
              - {name: Glow, Gadget: {number: $(size * 2)}}
            """);
        WriteContent("Kit/Shade.yaml", """
            params: {width: 1}
            children: [{template: Kit/Lamp, with: {count: $width}}]
            """);
        WriteContent("Scenes/Test.yaml", $"- name: A\n  template: {template}\n  with:\n    {argument}\n");

        Scenes.Load("Test");

        ExpectError($"{inTemplate} (from {Path.Combine(ContentFolder, "Scenes", "Test.yaml")}:{inScene}): {problem}");
    }

    [Fact]
    public void TheSurveyNamesTheUserOfATemplate()
    {
        WriteContent("Kit/Holder.yaml", "params: {unused: 1}\nGadgetHolder:");
        WriteContent("Scenes/Test.yaml", "- {name: A, Gadget: }\n- {name: B, template: Kit/Holder}");

        ContentSurvey.Run();

        ExpectError($"Holder.yaml:2 (from {Path.Combine(ContentFolder, "Scenes", "Test.yaml")}:2): B (GadgetHolder) in Scenes/Test needs 'gadget'");
    }
}
