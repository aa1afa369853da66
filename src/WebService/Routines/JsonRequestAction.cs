/*
 * Runs a single POST across frames: Start stores the callbacks and hands Run to CoroutineManager,
 * and Run polls the call once a frame, publishes the results and reports success or failure.
 * Dispose ends it early without a callback, and also closes a run that has reported. The response
 * properties keep their defaults until the call is done.
 */
using System.Collections;

namespace TamselGameService;

/// <summary>One JSON post, driven by a routine. It runs once, and ends with one callback unless it is disposed first.</summary>
public class JsonRequestAction(string url, string jsonData, IEnumerable<KeyValuePair<string, string>>? headers) : IDisposable
{
    private readonly KeyValuePair<string, string>[] _headers = [.. headers ?? []];
    private Routine? _cacheCoroutine;
    private Action<float>? _progressCallBack;
    private Action? _successCallBack;
    private Action<string>? _failCallBack;
    private bool _isDisposed;

    public string RequestURL => url;

    public string ResponseData { get; private set; } = "";

    public string ResponseError { get; private set; } = "";

    public bool IsRequestSuccess { get; private set; }

    public HttpCall? WebRequest { get; private set; }

    /// <param name="progressHandle">Hears a value from 0 to 1 in every frame of the wait.</param>
    public void Start(Action? successHandle, Action<string>? failHandle, Action<float>? progressHandle = null)
    {
        // WebRequest is set as soon as Run begins and is never cleared, so a further Start is
        // ignored even after the end.
        if (_isDisposed || WebRequest is not null) return;
        (_successCallBack, _failCallBack, _progressCallBack) = (successHandle, failHandle, progressHandle);
        _cacheCoroutine = CoroutineManager.StartOneCoroutine(Run());
    }

    public void Dispose()
    {
        if (_isDisposed) return;
        (_isDisposed, _progressCallBack) = (true, null);
        CoroutineManager.StopOneCoroutine(_cacheCoroutine);
        WebRequest?.Dispose();
    }

    private IEnumerator Run()
    {
        var call = WebRequest = HttpCall.Post(url, jsonData);
        call.Timeout = BaseRequest.Patience;
        foreach (var (name, value) in _headers) call.SetHeader(name, value);
        call.Send();
        while (!call.IsDone)
        {
            _progressCallBack?.Invoke(call.Progress);
            yield return null;
        }

        // The progress callback can dispose the action in mid-wait, so this is checked before the
        // call is read.
        if (_isDisposed) yield break;
        (ResponseData, ResponseError, IsRequestSuccess) = (call.Text, call.Error, call.Succeeded);
        // The results are stored first so that a callback can read them, and the fields are
        // emptied so that the action no longer holds its callers.
        var (success, fail) = (_successCallBack, _failCallBack);
        (_successCallBack, _failCallBack) = (null, null);
        if (IsRequestSuccess) success?.Invoke();
        else fail?.Invoke(ResponseError);
        // Comes after the callback, which may still want to use WebRequest.
        Dispose();
    }
}
