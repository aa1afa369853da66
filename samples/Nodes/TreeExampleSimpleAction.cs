namespace VudIruv.Samples;

/// <summary>An example node with a choice among fixed options: it logs the option and succeeds.</summary>
public class TreeExampleSimpleAction : TreeExampleAction
{
    /// <summary>The choices that an authoring tool offers for <see cref="TreeExampleAction.testOption"/>.</summary>
    public static IReadOnlyList<string> OptionList { get; } = ["1", "2", "100", "测试测试"];

    protected override void Act() => Log.Info("选项选择了：" + testOption);

    protected override string OnCheckNodeComment() => "选择了:" + testOption;
}
