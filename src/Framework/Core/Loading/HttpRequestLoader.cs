namespace VudIruv;

/// <summary>
/// Fetches a text from a server. Stopping the loader does not stop its request, whose end still ends the loader.
/// </summary>
public class HttpRequestLoader(string? path) : BaseLoader
{
    protected readonly string? _path = path;
    protected string _textAsset = "";
    private HttpRequestAction? _httpRequestAction;

    public virtual string URL => _path ?? "";
    public HttpRequestAction? HttpRequestAction => _httpRequestAction;
    public string TextAsset => _httpRequestAction?.ResponseData ?? _textAsset;

    protected override void OnStartImplement()
    {
        if (Visitor.Driver is null) return;
        _httpRequestAction?.Dispose();
        _httpRequestAction = new HttpRequestAction(URL, HttpRequestAction.RequestType.Get);
        _ = new EventProcess(_httpRequestAction, EventName.COMPLETE, FinishCallBack);
        _ = new EventProcess<string>(_httpRequestAction, EventName.FAIL, OnRequestFail);
        _httpRequestAction.Start();
    }

    protected virtual void OnRequestFail(string reason) => FailCallBack(reason);
}
