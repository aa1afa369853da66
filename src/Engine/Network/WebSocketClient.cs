using System.Net.WebSockets;
using System.Text;

namespace Offcuts.Engine;

/// <summary>
/// One WebSocket connection that carries text. Its events are raised on the main thread, never inside a call to it, and the
/// last of them is either <see cref="Closed"/> or <see cref="Failed"/>.
/// </summary>
public sealed class WebSocketClient(string address) : IDisposable
{
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    private readonly ClientWebSocket _socket = new();
    private readonly CancellationTokenSource _abort = new();

    // A socket takes one send at a time, so each waits for the one before.
    private Task _outgoing = Task.CompletedTask;
    private bool _isStarted;
    private bool _isDisposed;

    public event Action? Opened;

    public event Action<string>? Received;

    /// <summary>An orderly close by either side, with its status and reason as text.</summary>
    public event Action<string>? Closed;

    /// <summary>The connection could not be made, or broke; with the reason.</summary>
    public event Action<string>? Failed;

    public bool IsOpen { get; private set; }

    /// <summary>Read when connecting.</summary>
    public SocketPatience Patience { get; set; } = SocketPatience.Default;

    /// <summary>
    /// The longest message that is received. A longer one fails the connection once it is seen to be longer, so that a
    /// server which sends without end cannot fill the memory.
    /// </summary>
    public long MaxMessageBytes { get; set; } = HttpCall.DefaultMaxReplyBytes;

    /// <summary>Starts connecting. A client connects only once.</summary>
    public void Connect()
    {
        if (_isStarted || _isDisposed)
            return;

        _isStarted = true;
        Run().Forget();
    }

    /// <summary>Sends one text message if the connection is open.</summary>
    public void Send(string text)
    {
        if (IsOpen)
            Enqueue(() => _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, _abort.Token));
    }

    /// <summary>Starts an orderly close, after the messages already sent.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        Enqueue(() => _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", _abort.Token));
        _abort.CancelAfter(ClosingPatience);
    }

    /// <summary>Drops the connection at once; no event follows.</summary>
    public void Dispose()
    {
        (IsOpen, _isDisposed) = (false, true);
        _abort.Cancel();
        _socket.Dispose();
    }

    private async Task Run()
    {
        await Wait.NextFrame();
        try
        {
            var uri = new Uri(address);
            _socket.Options.Proxy = uri.IsLoopback ? null : HttpClient.DefaultProxy;
            // Without an answer to its pings, a connection that has gone silent would stay open for ever.
            (_socket.Options.KeepAliveInterval, _socket.Options.KeepAliveTimeout) = (Patience.PingEvery, Patience.PongWithin);
            await Open(uri);
            _abort.Token.ThrowIfCancellationRequested();
            IsOpen = true;
            Log.Guard(Opened);
            while (await Receive() is { } text && !_isDisposed)
                Log.Guard(Received, text);

            Close();
            await _outgoing;
            End(Closed, $"{(int?)_socket.CloseStatus} {_socket.CloseStatusDescription}".TrimEnd());
        }
        catch (Exception exception)
        {
            End(Failed, WithoutQuery(exception.GetBaseException().Message));
        }
    }

    private async Task Open(Uri uri)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        patience.CancelAfter(Patience.Connect);
        try
        {
            await _socket.ConnectAsync(uri, patience.Token);
        }
        catch when (patience.IsCancellationRequested && !_abort.IsCancellationRequested)
        {
            throw new TimeoutException(
                $"{uri.Authority} did not accept the connection within {Patience.Connect.TotalSeconds:0.###} s.");
        }
    }

    // The query may hold a credential, such as a login token, and a reason is shown and logged.
    private string WithoutQuery(string reason)
    {
        var query = address.IndexOf('?') is >= 0 and var start ? address[start..] : "";
        return query == "" ? reason : reason.Replace(query, "?…");
    }

    /// <summary>The next whole message, or null once the other side has closed.</summary>
    private async Task<string?> Receive()
    {
        using var message = new MemoryStream();
        var buffer = new byte[4096];
        WebSocketReceiveResult part;
        do
        {
            part = await _socket.ReceiveAsync(buffer, _abort.Token).ConfigureAwait(false);
            if (message.Length + part.Count > MaxMessageBytes)
                throw new InvalidDataException($"A message is larger than the {HttpCall.Size(MaxMessageBytes)} allowed.");

            message.Write(buffer, 0, part.Count);
        }
        while (!part.EndOfMessage);
        return part.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(message.ToArray());
    }

    private void Enqueue(Func<Task> send)
    {
        _outgoing = After(_outgoing);

        async Task After(Task earlier)
        {
            await earlier.ConfigureAwait(false);
            try
            {
                await send().ConfigureAwait(false);
            }
            catch (Exception exception)
                when (exception is WebSocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The receiving side then fails too, and reports it.
                _socket.Abort();
            }
        }
    }

    private void End(Action<string>? listeners, string reason)
    {
        if (_isDisposed)
            return;

        Dispose();
        Log.Guard(listeners, reason);
    }
}
