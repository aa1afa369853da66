using System.Collections;

namespace VudIruv;

/// <summary>
/// One web request, without a time-out. It fails on a network error or an error status; stopping does not abort it.
/// </summary>
public class HttpRequestAction : NodeAction
{
    private readonly string _url;
    private readonly RequestType _requestType;
    private readonly IEnumerable<KeyValuePair<string, string>>? _form;
    private readonly IEnumerable<KeyValuePair<string, string>>? _headers;
    private readonly string _jsonData = "";
    private Action<float>? _progressCallBack;

    public HttpRequestAction(
        string url, RequestType requestType, IEnumerable<KeyValuePair<string, string>>? form = null,
        Action<float>? progressCallBack = null) =>
        (_url, _requestType, _form, _progressCallBack) = (url, requestType, form, progressCallBack);

    public HttpRequestAction(
        string url, string jsonData, IEnumerable<KeyValuePair<string, string>>? headers = null,
        RequestType requestType = RequestType.Json) =>
        (_url, _jsonData, _headers, _requestType) = (url, jsonData, headers, requestType);

    public enum RequestType { Post, Get, GetTexture, GetAudioClip, Json }

    public string RequestURL => _url;
    public string ResponseData { get; private set; } = "";
    public string ResponseError { get; private set; } = "";
    public bool IsRequestSuccess { get; private set; }
    public HttpCall? WebRequest { get; private set; }

    /// <summary>Decodes the reply anew on each read; null unless the request succeeded with a picture.</summary>
    public Texture? ResponseTexture => IsRequestSuccess ? Texture.Decode(WebRequest!.Bytes) : null;

    /// <summary>Decodes the reply anew on each read; null unless the request succeeded.</summary>
    public SoundClip? ResponseAudioClip => IsRequestSuccess ? SoundClip.FromBytes(WebRequest!.Bytes) : null;

    protected override void OnStartImplement() => RunRoutine(Send());

    protected override void OnDisposeHandle()
    {
        base.OnDisposeHandle();
        _progressCallBack = null;
    }

    private IEnumerator Send()
    {
        IsRequestSuccess = false;
        var request = WebRequest = CreateRequest();
        request.Send();
        while (!request.IsDone)
        {
            _progressCallBack?.Invoke(request.Progress);
            yield return null;
        }

        yield return null;
        if (_requestType is not (RequestType.GetTexture or RequestType.GetAudioClip)) ResponseData = request.Text;
        (IsRequestSuccess, ResponseError) = (request.Succeeded, request.Error);
        if (IsRequestSuccess) FinishCallBack();
        else FailCallBack(ResponseError);
    }

    private HttpCall CreateRequest()
    {
        if (_requestType == RequestType.Post) return HttpCall.PostForm(_url, _form ?? []);
        if (_requestType != RequestType.Json) return HttpCall.Get(_url);

        var request = HttpCall.Post(_url, _jsonData);
        foreach (var (name, value) in _headers ?? []) request.SetHeader(name, value);
        return request;
    }
}
