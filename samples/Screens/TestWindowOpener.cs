namespace VudIruv.Samples;

/// <summary>Opens a new <see cref="ExampleTestWindow"/> with a text, from a button in a template.</summary>
public class TestWindowOpener : Component
{
    public string content = "";

    public void Open() => Visitor.Window.Open(ExampleTestWindow.Instance, new PopUpUIMotion(0.3f), new ExampleTestWindow.TestParam(content));
}
