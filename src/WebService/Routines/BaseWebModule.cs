/*
 * Posts a form as JSON through a JsonRequestAction instead of a BaseRequest, with the same project
 * address and the same list of methods that go without a token. After a success status Answered
 * runs, and the envelope's code still decides between the callbacks. After any other outcome the
 * reply is parsed as a FailResponse. Both kinds of refusal end in Fail, which logs before it calls
 * failHandle.
 */
namespace TamselGameService;

/// <summary>
/// The routine-driven counterpart of <see cref="BaseModule"/>. Unlike there, the message of a refusal is the whole reply.
/// </summary>
public class BaseWebModule
{
    public BaseWebModule() => OnInit();

    public string ToJson(object? data) => JsonUtil.ToJson(data);

    public T? FromJson<T>(string json) => JsonUtil.FromJson<T>(json);

    public T ParserResponse<T>(string text) where T : BaseResponse, new() => JsonUtil.ParserResponse<T>(text);

    public void PostData<T>(string method, BasePostForm? form, Action<T>? successHandle, Action<FailResponse>? failHandle)
        where T : BaseResponse, new()
    {
        var url = RequestManager.CombineUrl(RequestManager.CombineUrlAndProjectName(RequestManager.ServerUrl), method);
        var body = form is null ? "{}" : ToJson(form);
        LogUtils.Log($"[Json]{url}:=={body}");
        var token = RequestManager.TakesToken(method) ? UserModule.Token : "";
        var action = new JsonRequestAction(url, body, token == "" ? [] : [new(BaseRequest.TokenHeader, token)]);
        // The lambda reads ResponseData only when it runs, after the action has filled it in. An
        // error status with a body passes on that body; when no text came back, the error text is
        // parsed in its place.
        action.Start(Answered, error => Fail(ParserResponse<FailResponse>(action.ResponseData == "" ? error : action.ResponseData)));

        void Answered()
        {
            LogUtils.Log($"[Json]{url}Response: {action.ResponseData}");
            var response = ParserResponse<T>(action.ResponseData);
            if (response.HasSuccessCode)
            {
                successHandle?.Invoke(response);
                return;
            }

            var failure = response.AsFailure();
            failure.message = action.ResponseData;
            Fail(failure);
        }

        void Fail(FailResponse failure)
        {
            LogUtils.Log($"[Json]{url}Request Fail: {failure.responseText}");
            failHandle?.Invoke(failure);
        }
    }

    /// <summary>Runs inside the base constructor.</summary>
    protected virtual void OnInit() { }
}
