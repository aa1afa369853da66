namespace VudIruv.AntiAddiction;

/// <summary>A sample: looks up the publication number of the project name typed in.</summary>
public class PublishInformationExample : AntiBaseObject
{
    public TextGraphic text = null!;
    public InputField inputField = null!;

    public void OnClick()
    {
        var json = PublishInformation.SendJson("projectName", inputField.Text);
        StartRoutine(PublishInformation.GetRequestData(json, number => text.Text = number, () => text.Text = "获取失败"));
    }

    protected override void OnAwake() => inputField.Text = "TESTPRONAME";
}
