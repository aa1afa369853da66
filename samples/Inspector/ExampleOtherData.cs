namespace VudIruv.Samples;

/// <summary>Offers a list of names to another component's text field.</summary>
public class ExampleOtherData : BaseObject
{
    public List<string> StringDatas => ["张三", "李四", "王五"];
}
