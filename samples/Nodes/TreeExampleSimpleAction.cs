namespace VudIruv.Samples;

/// <summary>An example node with a choice among fixed options: it logs the option and succeeds.</summary>
public class TreeExampleSimpleAction : BaseTreeAction
{
    public SharedString testItemId = new();
    [PopupString("1", "2", "100", "测试测试")] public string testOption = "";
    public SharedString testLanguageId = new();

    public override TaskState OnUpdate()
    {
        Log.Info("选项选择了：" + testOption);
        TaskSuccess();
        return base.OnUpdate();
    }

    protected override string OnCheckNodeComment() => "选择了:" + testOption;
}
