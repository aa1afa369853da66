namespace VudIruv.Samples;

/// <summary>A window that shows the text it was opened with.</summary>
public class ExampleTestWindow : ZunWindow
{
    private Label paramText = null!;

    public ExampleTestWindow() => isCache = false;

    /// <summary>A new window at every read.</summary>
    public static ExampleTestWindow Instance => Visitor.Logic.Instance<ExampleTestWindow>("Test/TestWindow");

    public override bool IsCache => false;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        GetComponent<Button>("Button-close")!.Clicked.AddListener(() => Close());
        paramText = GetComponent<Label>("ParamText")!;
    }

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        if (param is TestParam test) paramText.Text = "接受到传参：" + test.content;
    }

    /// <summary>What an <see cref="ExampleTestWindow"/> is opened with.</summary>
    public class TestParam(string content) : IUIParam
    {
        public string content = content;
    }
}
