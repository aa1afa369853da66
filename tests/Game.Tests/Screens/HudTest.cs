namespace QuarnNew.Tests;

/// <summary>A card with a can and a key lying in it, and a bed that takes the can.</summary>
public abstract class HudTest : GameTest
{
    protected const string Can = "Chapter1/Can", Key = "Chapter1/Key", Cog = "Chapter1/Cog", Net = "Chapter1/Net";

    protected const string Garden = """
        - {name: TheCan, template: Global/Templates/Prop, at: [-3, 0], with: {prop: Chapter1/Can}}
        - {name: TheKey, template: Global/Templates/Prop, at: [0, 0], with: {prop: Chapter1/Key}}
        - {name: TheBed, template: Global/Templates/UseArea, at: [3, 2], with: {prop: Chapter1/Can, size: [2, 2]}}
        """;

    protected HudTest()
    {
        string[] props = ["Can", "Key", "Cog", "Net"];
        AddRows("Prop", [.. props.Select(prop => $"{prop},Chapter1,{prop},{prop},1")]);
        AddTexts(props);
    }

    protected void Give(params string[] props)
    {
        foreach (var prop in props) Visitor.PropMgr.PickUpProp(prop);
        Advance(0.3f);
    }

    protected static string TextOf(string path) => Find<TextGraphic>(path).Text;

    protected static bool IsSounding(string clip) => Mixer.Playing.Any(playing => playing.Name.EndsWith(clip));

    /// <summary>Adds a template to the running game's views.</summary>
    protected static SceneObject Mount(string template) =>
        Template.Instantiate(Resources.Load<SceneObject>(template)!, Find("Canvas/Views").Transform);
}
