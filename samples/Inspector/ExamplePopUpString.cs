namespace VudIruv.Samples;

/// <summary>Text fields whose values an authoring tool picks from lists, and the members that provide those lists.</summary>
public class ExamplePopUpString : BaseObject
{
    [PopupString("A", "B", "C")] public string normalString = "";
    [PopupString(dataField = nameof(publicStrings))] public string publicString = "";
    [PopupString(dataField = nameof(GetStrings))] public string getString = "";
    [PopupString(dataField = nameof(GetListStrings))] public string getListString = "";
    [PopupString(dataField = nameof(listValues))] public string searchString = "";
    [PopupString(dataField = nameof(OtherDatas))] public string otherDataString = "";
    [PopupString(dataField = nameof(GetListDatas))] public string getListDatas = "";
    public string[] publicStrings = [];
    public List<string> listValues = [];
    public ExampleOtherData? otherData;

    public string[] GetStrings => ["1", "2", "3"];

    public List<string> GetListStrings => ["one", "two", "three"];

    public List<PopUpDataCollection> GetListDatas => [new("one", "一"), new("two", "二"), new("three", "三")];

    public List<string>? OtherDatas => otherData?.StringDatas;
}
