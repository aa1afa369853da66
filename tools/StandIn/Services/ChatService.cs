/*
 * Runs a chat room over WebSockets, with two loops for each connection. Join checks the token,
 * accepts the socket and reads frames until the peer closes; Deliver sends whatever lands in that
 * connection's outbox. Broadcast writes a line to the outbox of each listener and does not touch a
 * socket, so a slow listener does not hold up the speaker. The listeners and the line counter are
 * shared by all connections.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net.WebSockets;
using System.Text.Json;
using System.Threading.Channels;

namespace Offcuts.StandIn;

/// <summary>One chat room: whoever shows a token hears every line, their own included.</summary>
public sealed class ChatService(AccountService accounts) : IService
{
    public const string Path = "/chat";

    private const string SendEvent = "SEND_MESSAGE";

    /// <summary>
    /// Maps each open socket to the writing end of its outbox. A WebSocket allows one send at a
    /// time, so frames from several speakers must go through the outbox to the single Deliver loop.
    /// </summary>
    private readonly ConcurrentDictionary<WebSocket, ChannelWriter<object>> _listeners = new();
    private int _lastId;

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(Path, Join);

    /// <summary>
    /// Gives one whole message, or null once the peer sends a close frame. A message longer than
    /// the buffer comes in parts: 10000 bytes take at least three reads.
    /// </summary>
    private static async Task<byte[]?> Receive(WebSocket socket)
    {
        using var message = new MemoryStream();
        var buffer = new byte[4096];
        WebSocketReceiveResult part;
        do
        {
            part = await socket.ReceiveAsync(buffer, CancellationToken.None);
            message.Write(buffer, 0, part.Count);
        }
        while (!part.EndOfMessage);
        return part.MessageType == WebSocketMessageType.Close ? null : message.ToArray();
    }

    private static async Task Deliver(ChannelReader<object> outbox, WebSocket socket)
    {
        await foreach (var frame in outbox.ReadAllAsync())
        {
            var text = JsonSerializer.SerializeToUtf8Bytes(frame, JsonSerializerOptions.Web);
            await socket.SendAsync(text, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
        }

        // Reached when Join completes the outbox and the frames left in it are sent; this answers
        // the peer's close.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
    }

    /// <summary>
    /// Gives null for malformed JSON, another event or a missing body, so Join refuses them all
    /// alike and keeps the connection open.
    /// </summary>
    private static string? LineOf(byte[] frame)
    {
        try
        {
            var form = JsonSerializer.Deserialize<Form>(frame, JsonSerializerOptions.Web);
            return form?.Event == SendEvent ? form.Body?.Content : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private async Task Join(HttpContext context)
    {
        // Must be settled before the socket is accepted, while a status code can still be sent.
        if (!context.WebSockets.IsWebSocketRequest || accounts.OwnerOf(context.Request.Query["token"]) is not { } speaker)
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var outbox = Channel.CreateUnbounded<object>();
        _listeners[socket] = outbox.Writer;
        var delivery = Deliver(outbox.Reader, socket);
        try
        {
            while (await Receive(socket) is { } frame)
            {
                if (LineOf(frame) is { Length: > 0 } line)
                    Broadcast(speaker, line);
                else
                    outbox.Writer.TryWrite(Reply.Refuse("消息不能为空"));
            }
        }
        finally
        {
            // Leaves the room first, then completes the outbox so that Deliver can end. Its end is
            // awaited before the socket is disposed, and its errors are suppressed, since sending
            // to a broken connection may fail and would hide the exception that ended the loop.
            _listeners.TryRemove(socket, out _);
            outbox.Writer.Complete();
            await delivery.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>
    /// The name is read for each line, so a changed nickname shows from the next line on.
    /// </summary>
    private void Broadcast(Account speaker, string content)
    {
        var line = new
        {
            id = Interlocked.Increment(ref _lastId),
            senderId = speaker.UserId,
            sender = speaker.NickName == "" ? speaker.Name : speaker.NickName,
            content,
            createTime = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        };
        foreach (var listener in _listeners.Values)
            listener.TryWrite(new { code = "200", message = "", eventType = SendEvent, data = new[] { line } });
    }

    private sealed record Form(string? Event, Body? Body);

    private sealed record Body(string? Content);
}
