/*
 * Tests CreateUIClass, which writes a C# class for a small UI tree and then fills the matching
 * component. The constructor builds Options/Rows/Music with a Toggle at the end and gives the
 * generator one auto-bound node for it. Tests then generate the source into the data folder and
 * inspect it, or set the fields of an existing component.
 */
namespace VudIruv.Tests;

public class ClassGeneratorTests : EngineTest
{
    private readonly CreateUIClass _generator;
    private readonly Toggle _toggle;

    public ClassGeneratorTests()
    {
        var root = new SceneObject("Options", isRect: true);
        _toggle = new SceneObject("Music", new SceneObject("Rows", root.Transform, true).Transform, true).AddComponent<Toggle>();
        var node = new UINodeData { component = _toggle, autoBinding = true };
        // Called after the component is assigned, so that the node takes in its Toggle before
        // anything is generated.
        node.OnComponentChanged();
        _generator = root.AddComponent<CreateUIClass>(each =>
            (each.className, each.folderPath, each.nodeDatas) = (nameof(OptionsView), Path.Combine(DataFolder, "UI"), [node]));
    }

    private string Output => Path.Combine(_generator.folderPath, "OptionsView.cs");

    /// <summary>
    /// The default style declares a public field and leaves finding the part to SetComponentValue.
    /// The ZunUIProcess style writes a private "_music" and looks it up by its path below the root,
    /// "Rows/Music".
    /// </summary>
    [Fact]
    public void Each_style_declares_finds_and_binds_its_nodes()
    {
        _generator.CreateClass();
        Assert.Equal(["public Toggle music = null!;"], _generator.variables);
        Assert.Equal(["music.ValueChanged.AddListener(OnMusicHandle);"], _generator.bindings);

        _generator.processType = new ZunUIProcess();
        _generator.CreateClass();

        var source = File.ReadAllText(Output);
        Assert.Contains("_music = GetComponent<Toggle>(\"Rows/Music\")!;\n        _music.ValueChanged.AddListener(", source);
        Assert.Contains("private void OnMusicHandle(bool value)", source);
        Assert.Contains(typeof(ZunUIProcess), _generator.GetFilteredTypeList());
    }

    /// <summary>
    /// Any text added to the generated file marks it as edited: the next run logs an error and
    /// leaves the file untouched.
    /// </summary>
    [Fact]
    public void A_generated_class_that_was_edited_is_never_replaced()
    {
        _generator.CreateClass();
        File.AppendAllText(Output, "// mine");

        _generator.CreateClass();

        ExpectError("hand-written");
        Assert.EndsWith("// mine", File.ReadAllText(Output));
    }

    [Fact]
    public void The_generated_component_is_given_its_parts()
    {
        var view = _generator.SceneObject.AddComponent<OptionsView>();

        _generator.SetComponentValue();

        Assert.Same(_toggle, view.music);
    }

    /// <summary>
    /// Its name must equal the generator's className, and its field the generated variable name
    /// "music", for SetComponentValue to match them.
    /// </summary>
    private sealed class OptionsView : Component
    {
        public Toggle? music = null;
    }
}
