using Newtonsoft.Json;

namespace TamselGameService;

/// <summary>The envelope of every reply. A subclass adds the payload as <c>data</c>, which a server may always leave out.</summary>
public class BaseResponse
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string code = "";

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string message = "";

    /// <summary>The reply as it arrived.</summary>
    public string responseText = "";

    /// <summary>Set by a download of bytes.</summary>
    public byte[]? responseBytes;

    internal bool HasSuccessCode => code == RequestManager.SuccessCode;

    /// <summary>The same envelope as a failure.</summary>
    internal FailResponse AsFailure() => JsonUtil.ParserResponse<FailResponse>(responseText);
}

/// <summary>A reply that carries the success code.</summary>
public class SuccessResponse : BaseResponse;

/// <summary>Any failure. Its code is empty unless the service itself refused.</summary>
public class FailResponse : BaseResponse;
