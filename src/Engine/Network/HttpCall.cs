using System.Net.Http.Headers;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Offcuts.Engine;

/// <summary>
/// One web request, sent once. It never throws for what goes wrong on the way: once <see cref="IsDone"/>, which becomes true on
/// the main thread in a later frame, <see cref="Error"/> says what did. A GET also reads a <c>file:</c> address or a full path.
/// </summary>
public sealed class HttpCall : IDisposable
{
    /// <summary>The limit of a reply where a call sets none: ample for a message, though not for most files.</summary>
    public const long DefaultMaxReplyBytes = 8 << 20;

    private readonly HttpMethod _method;
    private readonly byte[]? _body;
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource _abort = new();
    private volatile float _progress;
    private Wait? _done;

    private HttpCall(HttpMethod method, string url, byte[]? body) => (_method, Url, _body) = (method, url, body);

    /// <summary>Asked, on any thread, about every server's certificate. One can refuse it, but not overrule a refusal.</summary>
    public static event Func<X509Certificate2, SslPolicyErrors, bool>? CertificateChecks;

    public string Url { get; }

    /// <summary>Unscaled seconds after which the call fails; 0 waits for ever.</summary>
    public float Timeout { get; set; }

    /// <summary>
    /// The longest reply body that is read. A longer one fails the call as soon as it is seen to be longer, so that a server
    /// which sends without end can neither fill the memory nor keep the call waiting.
    /// </summary>
    public long MaxReplyBytes { get; set; } = DefaultMaxReplyBytes;

    /// <summary>
    /// A further check of a server's certificate. It is asked, on any thread, only about those the system accepts.
    /// </summary>
    public Func<X509Certificate2, bool>? CertificateCheck { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>How much of the reply has arrived, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _progress;

    /// <summary>The HTTP status, or 0 when no reply came.</summary>
    public int Status { get; private set; }

    /// <summary>Why there was no reply, or the status of one that reports an error; otherwise empty.</summary>
    public string Error { get; private set; } = "";

    public bool Succeeded => IsDone && Error == "";

    /// <summary>The body of the reply, even of one that reports an error.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static HttpCall Get(string url) => new(HttpMethod.Get, url, null);

    public static HttpCall Post(string url, byte[] body, string contentType) =>
        new HttpCall(HttpMethod.Post, url, body).SetHeader("Content-Type", contentType);

    public static HttpCall Post(string url, string body, string contentType = "application/json") =>
        Post(url, Encoding.UTF8.GetBytes(body), contentType);

    public static HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) => Post(
        url,
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}")),
        "application/x-www-form-urlencoded");

    /// <summary>Sets a header of the request or of its body, replacing an earlier value.</summary>
    public HttpCall SetHeader(string name, string value)
    {
        _headers[name] = value;
        return this;
    }

    /// <summary>Starts the call, unless it has been started, and gives what to await or yield until it is done.</summary>
    public Wait Send()
    {
        if (_done is null)
        {
            _done = Wait.Until(() => IsDone);
            Run().Forget();
        }

        return _done;
    }

    /// <summary>Aborts the call if it is under way, which then fails.</summary>
    public void Dispose() => _abort.Cancel();

    private async Task Run()
    {
        var exchange = Task.Run(Exchange);
        var deadline = Time.After(Timeout, unscaled: true);
        bool IsLate() => Timeout > 0 && Time.Unscaled >= deadline;
        await Wait.Until(() => exchange.IsCompleted || IsLate() || _abort.IsCancellationRequested);

        (Status, Bytes, Error) = _abort.IsCancellationRequested ? (0, [], "The request was aborted.")
            : exchange.IsCompleted ? exchange.Result
            : (0, [], "The request timed out.");
        IsDone = true;
        _abort.Cancel();
    }

    private async Task<(int Status, byte[] Bytes, string Error)> Exchange()
    {
        try
        {
            if (_method == HttpMethod.Get && LocalPath() is { } path)
                return (200, await File.ReadAllBytesAsync(path, _abort.Token), "");

            using var handler = new HttpClientHandler
            {
                UseProxy = !new Uri(Url).IsLoopback,
                ServerCertificateCustomValidationCallback = (_, certificate, _, errors) =>
                    certificate is not null && Accepts(certificate, errors),
            };
            using var client = new HttpClient(handler) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
            using var request = BuildRequest();
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _abort.Token);
            var error = reply.IsSuccessStatusCode ? "" : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}";
            return ((int)reply.StatusCode, await Download(reply.Content), error);
        }
        catch (ReplyTooLargeException)
        {
            return (0, [], $"The reply is larger than the {Size(MaxReplyBytes)} allowed.");
        }
        catch (Exception exception)
        {
            return (0, [], exception.GetBaseException().Message);
        }
    }

    private bool Accepts(X509Certificate2 certificate, SslPolicyErrors errors)
    {
        foreach (var check in Delegate.EnumerateInvocationList(CertificateChecks))
        {
            if (!check(certificate, errors))
                return false;
        }

        return errors == SslPolicyErrors.None && CertificateCheck?.Invoke(certificate) != false;
    }

    // A share on another machine is not local: merely opening one can hand that machine the player's credentials.
    private string? LocalPath() =>
        !Uri.TryCreate(Url, UriKind.Absolute, out var uri) || !uri.IsFile || uri.IsUnc ? null
        : Path.IsPathFullyQualified(Url) ? Url
        : uri.LocalPath;

    private HttpRequestMessage BuildRequest()
    {
        var request = new HttpRequestMessage(_method, Url) { Content = _body is null ? null : new ByteArrayContent(_body) };
        foreach (var (name, value) in _headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n') || !(TryAdd(request.Headers) || TryAdd(request.Content?.Headers)))
                throw new FormatException($"The header '{name}' cannot be sent.");

            bool TryAdd(HttpHeaders? headers) => headers?.TryAddWithoutValidation(name, value) == true;
        }

        return request;
    }

    internal static string Size(long bytes) =>
        bytes % (1 << 20) == 0 ? $"{bytes >> 20} MB" : bytes % (1 << 10) == 0 ? $"{bytes >> 10} KB" : $"{bytes} bytes";

    private async Task<byte[]> Download(HttpContent content)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
            throw new ReplyTooLargeException();

        await using var stream = await content.ReadAsStreamAsync(_abort.Token);
        using var received = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int count; (count = await stream.ReadAsync(buffer, _abort.Token)) > 0;)
        {
            if (received.Length + count > MaxReplyBytes)
                throw new ReplyTooLargeException();

            received.Write(buffer, 0, count);
            if (content.Headers.ContentLength is > 0 and var length)
                _progress = (float)received.Length / length;
        }

        return received.ToArray();
    }

    private sealed class ReplyTooLargeException : Exception;
}
