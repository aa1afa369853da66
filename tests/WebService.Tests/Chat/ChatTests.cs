/*
 * Tests the chat client over real sockets, first against the service tests' server and then
 * against a raw TCP listener that misbehaves on purpose. Events are collected in lists and
 * counters, and PumpUntil runs frames until the expected number has come in. Where an event must
 * come only once, a few more frames follow before the count is checked. Misbehave plays the
 * server's side of one connection, with ReadUntil and Write as its only input and output.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace TamselGameService.Tests;

public class ChatTests : ServiceTest
{
    /// <summary>
    /// The fixed value from the WebSocket protocol that a server appends to the client's key to
    /// compute its accept header.
    /// </summary>
    private const string WebSocketGuid = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    [Fact]
    public void Two_players_hear_each_others_lines_and_a_token_that_needs_escaping_still_gets_in()
    {
        var (wren, kite) = (Server.Accounts.Add("wren", "ticket_0001", "Wren")!, Server.Accounts.Add("kite", "ticket_0002", "Kite")!);
        var (first, second) = (new ChatServiceControl(), new ChatServiceControl());
        List<string> heard = [];
        first.Token = Server.Accounts.IssueToken(wren);
        second.Token = Server.Accounts.IssueToken(kite);
        // Guards the fixture: without a plus sign in the token, the test would prove nothing about
        // escaping.
        Assert.Contains('+', first.Token);
        first.OnMessageEvent += reply => heard.Add($"first {reply.data![0].sender}: {reply.data[0].content}");
        second.OnMessageEvent += reply => heard.Add($"second {reply.data![0].sender}: {reply.data[0].content}");

        // Sent before connecting, this line is dropped without an error and is not queued, as its
        // absence from the expected list shows.
        first.SendMessage("too early");
        first.Connect();
        second.Connect();
        PumpUntil(() => first.IsConnect && second.IsConnect);
        first.SendMessage("The tin is on the second shelf.");
        // Each line reaches both clients, the sender included, so the count goes to two and then
        // to four.
        PumpUntil(() => heard.Count == 2);
        second.SendMessage("Coming.");
        PumpUntil(() => heard.Count == 4);

        string[] expected =
        [
            "first Kite: Coming.", "first Wren: The tin is on the second shelf.",
            "second Kite: Coming.", "second Wren: The tin is on the second shelf.",
        ];
        // Sorted because the order in which the two clients hear a line is not fixed.
        Assert.Equal(expected, heard.Order());
        AssertNotLogged(first.Token, second.Token);
        first.Disconnect();
        second.Disconnect();
        PumpUntil(() => !first.IsConnect && !second.IsConnect);
    }

    [Fact]
    public void A_refused_connection_disconnects_once_and_may_be_tried_again()
    {
        var chat = new ChatServiceControl { Token = "nobody" };
        var disconnects = 0;
        chat.OnDisConnectEvent += () => disconnects++;
        chat.Connect();
        PumpUntil(() => disconnects > 0);
        Step(5);
        Assert.Equal((1, false), (disconnects, chat.IsConnect));

        chat.Connect();
        PumpUntil(() => disconnects > 1);
    }

    public enum Silence
    {
        /// <summary>
        /// Answers with status 401 and closes the connection.
        /// </summary>
        Refused,
        /// <summary>
        /// Reads the request and never answers it.
        /// </summary>
        NoUpgrade,
        /// <summary>
        /// Completes the handshake, then leaves everything after it unanswered.
        /// </summary>
        AfterOpening,
    }

    [Theory]
    [InlineData(Silence.Refused, "401")]
    [InlineData(Silence.NoUpgrade, "did not accept the connection within 0.3 s")]
    [InlineData(Silence.AfterOpening, "Pong")]
    public void A_server_that_refuses_or_falls_silent_disconnects_once_in_time_and_may_be_tried_again(
        Silence silence, string reason)
    {
        // Port 0 lets the system pick a free port, which goes into the configured address below.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var comers = 0;
        Task.Run(async () =>
        {
            while (true)
            {
                var peer = await server.AcceptTcpClientAsync();
                Interlocked.Increment(ref comers);
                // Not awaited, so that the next connection can be accepted while this one is held
                // open. The socket is disposed however the conversation ends.
                _ = Misbehave(peer.GetStream(), silence).ContinueWith(_ => peer.Dispose(), TaskScheduler.Default);
            }
        });
        WriteContent("ServiceConfig.yaml", $"ServiceConfig: {{chatUrl: 'ws://{server.LocalEndpoint}/chat', showLog: true}}");
        // The short spans keep the test quick, and the first, 0.3 s, is the one quoted in the
        // NoUpgrade reason.
        var chat = new ChatServiceControl
        {
            Token = "Ticket0042",
            Patience = new(TimeSpan.FromSeconds(0.3), TimeSpan.FromSeconds(0.1), TimeSpan.FromSeconds(0.2)),
        };
        var (connects, disconnects) = (0, 0);
        chat.OnConnectEvent += () => connects++;
        chat.OnDisConnectEvent += () => disconnects++;

        chat.Connect();
        PumpUntil(() => disconnects > 0);
        Step(5);
        // Only AfterOpening gets through the handshake, so only there does the connect event fire
        // before the single disconnect.
        Assert.Equal((silence == Silence.AfterOpening ? 1 : 0, 1, false), (connects, disconnects, chat.IsConnect));
        Assert.Contains(Logged, entry => entry.Message.StartsWith("OnError:") && entry.Message.Contains(reason));
        AssertNotLogged(chat.Token);

        chat.Connect();
        PumpUntil(() => disconnects == 2);
        // One connection for each Connect call: the client does not retry by itself.
        Assert.Equal(2, comers);
    }

    private static async Task Misbehave(Stream stream, Silence silence)
    {
        var request = await ReadUntil(stream, "\r\n\r\n");
        if (silence == Silence.Refused)
        {
            await Write(stream, "HTTP/1.1 401 Unauthorized\r\nContent-Length: 0\r\n\r\n");
            return;
        }

        if (silence == Silence.AfterOpening)
        {
            // Takes the text between the header's name and the end of its line.
            var key = request.Split("Sec-WebSocket-Key: ")[1].Split('\r')[0];
            var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + WebSocketGuid)));
            await Write(stream,
                $"HTTP/1.1 101 OK\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n");
        }

        // Holds the socket open and swallows whatever arrives, until the client closes it.
        await ReadUntil(stream, "never");
    }

    private static async Task<string> ReadUntil(Stream stream, string end)
    {
        // Reads one byte at a time so that nothing past the end marker is consumed, and returns
        // what it has if the stream closes first.
        var (text, next) = ("", new byte[1]);
        while (!text.EndsWith(end) && await stream.ReadAsync(next) > 0)
            text += (char)next[0];
        return text;
    }

    private static ValueTask Write(Stream stream, string text) => stream.WriteAsync(Encoding.ASCII.GetBytes(text));
}
