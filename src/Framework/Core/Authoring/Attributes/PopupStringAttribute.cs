namespace VudIruv;

/// <summary>The member holds one text of a fixed list, or of the list in the member named by <see cref="dataField"/>.</summary>
public sealed class PopupStringAttribute(params string[] options) : InspectorAttribute
{
    public string dataField = "";

    private readonly List<string> stringDatas = [.. options];

    public List<string> StringDatas => stringDatas;
}
