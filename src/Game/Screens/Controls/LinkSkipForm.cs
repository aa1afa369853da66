namespace QuarnNew;

/// <summary>Opens a web page, for a button to call.</summary>
public class LinkSkipForm : Component
{
    public string urlStr = "";

    public void LinkToUrlWeb() => App.OpenLink(urlStr);
}
