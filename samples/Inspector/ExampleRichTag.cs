namespace VudIruv.Samples;

/// <summary>Shows a text with its rich tags turned into the label's own markup.</summary>
public class ExampleRichTag : BaseObject
{
    public WorldLabel textMesh = null!;
    public string text = "";

    public void Test() => textMesh.Text = Visitor.RichTag.CovertText(text);
}
