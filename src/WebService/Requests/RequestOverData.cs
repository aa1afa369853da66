using System.Net;
using System.Text;

namespace TamselGameService;

/// <summary>The raw outcome of one HTTP exchange.</summary>
public class RequestOverData
{
    /// <summary>The finished call; null when no reply arrived.</summary>
    public HttpCall? message;

    public string responseText = "";
    public byte[]? responseBytes;

    /// <summary>Why no reply arrived.</summary>
    public string error = "";

    /// <summary>Empty unless the exchange failed or the status reports an error.</summary>
    public string ErrorMessage =>
        error != "" ? error
        : message is null or { Succeeded: true } ? ""
        : responseText != "" ? responseText
        : responseBytes is [_, ..] ? Encoding.UTF8.GetString(responseBytes)
        : ((HttpStatusCode)message.Status).ToString();
}
