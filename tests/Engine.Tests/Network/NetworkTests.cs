/*
 * Runs the HTTP and WebSocket clients against a hand-written server on the loopback address and
 * checks replies, limits, timeouts and failures. A test gives Serve a script that speaks raw bytes
 * over one accepted connection, then pumps frames until the client has finished. The server script
 * runs on a pool thread, while the client's results are awaited on the test's own thread. The
 * constructor starts the listener, so a client may connect before the script has accepted it.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Offcuts.Engine.Tests;

public class NetworkTests : EngineTest
{
    /// <summary>
    /// 64 MB, far above the 1 MB and 64 KB limits set in the tests, so that reading to the end is
    /// easy to tell from stopping early.
    /// </summary>
    private const long Endless = 64 << 20;

    /// <summary>
    /// Port 0 lets the system pick a free port, which Address then reads back from the listener.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public NetworkTests() => _server.Start();

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("200 OK", "")]
    [InlineData("404 Not Found", "HTTP 404 Not Found")]
    public void PostsAndKeepsTheReplyWhateverItsStatus(string status, string error)
    {
        var heard = "";
        Serve(async stream =>
        {
            // The form body ends with this text, so reading up to it takes in the headers and the
            // whole body without parsing a length.
            heard = await ReadUntil(stream, "&c=d");
            // Content-Length counts bytes: each of the two characters takes three in UTF-8, which
            // makes 6.
            await Write(stream, $"HTTP/1.1 {status}\r\nContent-Length: 6\r\n\r\n你好");
        });
        var call = Finish(HttpCall.PostForm(Address("http"), [new("a", "b&"), new("c", "d")]).SetHeader("token", "t1"));
        // A 404 sets an error, yet its reply text must still be there to read.
        Assert.Equal(("你好", error, error == ""), (call.Text, call.Error, call.Succeeded));
        Assert.Contains("token: t1\r\n", heard);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded\r\n", heard);
        // The ampersand inside the value has to be escaped, or it would begin another field.
        Assert.EndsWith("a=b%26&c=d", heard);
    }

    [Fact]
    public void ReportsProgressAndTimesOutOnTheUnscaledClock()
    {
        Serve(async stream =>
        {
            // Two of the four promised bytes arrive, which gives the progress of 0.5 awaited
            // below.
            await Write(stream, "HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nab");
            // This text never arrives, so the read holds the connection open and silent until the
            // client lets go.
            await ReadUntil(stream, "never");
        });
        // With scaled time standing still, only the unscaled clock can bring the timeout.
        Time.Scale = 0;
        var call = HttpCall.Get(Address("http"));
        call.Timeout = 2;
        call.Send();
        PumpUntil(() => call.Progress == 0.5f);
        // 1.9 s stays within the 2 s limit, and the next 0.2 s brings the total to 2.1, past it.
        Advance(1.9f);
        Assert.False(call.IsDone);
        Advance(0.2f);
        Assert.Contains("timed out", call.Error);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplyLargerThanItsLimitFailsWithoutBeingReadToItsEnd(bool declaresItsLength)
    {
        var sent = 0L;
        Serve(async stream =>
        {
            // A declared length lets the size be known from the headers; a chunked reply gives no
            // total, so the client has to count as it reads.
            await Write(stream, "HTTP/1.1 200 OK\r\n" + (declaresItsLength
                ? $"Content-Length: {Endless}\r\n\r\n"
                : "Transfer-Encoding: chunked\r\n\r\n"));
            // Each x is one byte, so the string's length is also the chunk's size in bytes,
            // written in hex as 4000 in the chunked form.
            var chunk = new string('x', 16 * 1024);
            // Ends after all, so that a client which reads it all fails the test rather than the machine.
            for (; sent < Endless; sent += chunk.Length)
                await Write(stream, declaresItsLength ? chunk : $"{chunk.Length:x}\r\n{chunk}\r\n");
            await Write(stream, declaresItsLength ? "" : "0\r\n\r\n");
            await ReadUntil(stream, "never");
        });
        var call = HttpCall.Get(Address("http"));
        call.MaxReplyBytes = 1 << 20;
        Finish(call);
        // A reply over the limit leaves neither status nor partial body behind, only the error.
        Assert.Equal((0, 0, "The reply is larger than the 1 MB allowed."), (call.Status, call.Bytes.Length, call.Error));
        // Socket buffers take in some data that the client never reads, so the bound is a loose
        // half of the 64 MB and not the 1 MB limit.
        Assert.InRange(Interlocked.Read(ref sent), 0, Endless / 2);
    }

    [Fact]
    public void TheCertificateCheckCannotAdmitWhatTheSystemRefuses()
    {
        using var key = RSA.Create();
        // Self-signed, so the system does not trust it; it is valid from yesterday to tomorrow, so
        // its dates cannot be the reason for the refusal.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        Serve(async stream =>
        {
            await using var secure = new SslStream(stream);
            await secure.AuthenticateAsServerAsync(certificate);
            await ReadUntil(secure, "\r\n\r\n");
            await Write(secure, "HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n");
        });
        var call = HttpCall.Get(Address("https"));
        // Accepts everything, so the call would succeed if this check could overrule the system's
        // verdict.
        call.CertificateCheck = _ => true;
        Assert.Contains("certificate", Finish(call).Error);
    }

    [Fact]
    public void ReadsLocalFilesAndFailsOnBadAddresses()
    {
        // The space and the # have a meaning of their own in a URL, so they test the path
        // handling; the leading byte order mark must not show up in the text.
        WriteContent("a b#1.txt", "\uFEFFlocal");
        var path = Path.Combine(ContentFolder, "a b#1.txt");
        Assert.Equal("local", Finish(HttpCall.Get(path)).Text);
        // The same file again, this time as an escaped file URL instead of a plain path.
        Assert.Equal("local", Finish(HttpCall.Get(new UriBuilder("file", "") { Path = path }.Uri.AbsoluteUri)).Text);
        // A missing file, an empty address and plain words all fail through the call itself, not
        // by an exception from Send.
        Assert.All([path + "x", "", "no address"], url => Assert.False(Finish(HttpCall.Get(url)).Succeeded));
    }

    [Fact]
    public void ASocketDeliversWholeMessagesInOrderOnTheMainThreadAndCloses()
    {
        Serve(Echo);
        var events = new List<string>();
        // 5000 characters make 15,000 bytes in UTF-8. Echo returns them in parts of at most 1000,
        // so at least 15, and as 1000 is not a multiple of 3, a full part cuts a character in two.
        var longLine = new string('长', 5000);
        using var client = new WebSocketClient(Address("ws"));
        // Close follows right after the sends, so both messages must still go out and be echoed
        // before the socket closes.
        client.Opened += () =>
        {
            client.Send(longLine);
            client.Send("two");
            client.Close();
        };
        // A message delivered off the main thread is recorded as "elsewhere", which fails the
        // final comparison.
        client.Received += text => events.Add(MainThread.IsCurrent ? text : "elsewhere");
        client.Closed += events.Add;
        client.Failed += events.Add;
        // Sent before the socket is open, this must vanish: neither an echo nor a failure may join
        // the three expected events.
        client.Send("too early");
        client.Connect();
        PumpUntil(() => events.Count == 3);
        // The last entry is the close code for a normal closure followed by the reason that Echo
        // gives.
        Assert.Equal([longLine, "two", "1000 bye"], events);
    }

    [Fact]
    public void ASocketThatCannotConnectFailsLater()
    {
        var failures = 0;
        using var client = new WebSocketClient("");
        client.Failed += _ => failures++;
        client.Connect();
        // Connect must return before the failure is raised; it arrives only while frames are
        // pumped.
        Assert.Equal(0, failures);
        PumpUntil(() => failures == 1);
    }

    [Theory]
    [InlineData(false, "did not accept the connection within 0.3 s")]
    [InlineData(true, "Pong")]
    public void ASocketWhoseServerFallsSilentFailsInTimeWithoutQuotingItsQuery(bool upgrades, string reason)
    {
        // Without the upgrade the client waits for a handshake reply; with it the socket opens,
        // but nobody answers its pings.
        Serve(async stream =>
        {
            if (upgrades)
                await Upgrade(stream);
            await ReadUntil(stream, "never");
        });
        List<string> events = [];
        using var client = new WebSocketClient(Address("ws") + "?token=Secret123");
        // The first span is the limit on connecting, the 0.3 s quoted in the message. All three
        // are short to keep the test quick.
        client.Patience = new(TimeSpan.FromSeconds(0.3), TimeSpan.FromSeconds(0.1), TimeSpan.FromSeconds(0.2));
        client.Opened += () => events.Add("opened");
        client.Failed += events.Add;
        client.Connect();
        PumpUntil(() => events.Count == (upgrades ? 2 : 1));
        // A few more frames give a second failure time to show itself.
        Step(3);

        // The last event is compared with itself, so this checks only the number of events and
        // that "opened" came first; the next lines check the text.
        Assert.Equal(upgrades ? ["opened", events[^1]] : [events[^1]], events);
        Assert.Contains(reason, events[^1]);
        Assert.DoesNotContain("Secret123", events[^1]);
        Assert.False(client.IsOpen);
    }

    [Fact]
    public void AMessageLargerThanItsLimitFailsTheSocket()
    {
        Serve(async stream =>
        {
            await Upgrade(stream);
            using var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
            var chunk = Encoding.ASCII.GetBytes(new string('x', 16 * 1024));
            // No part ends the message. Four parts of 16 KB fill the 64 KB limit exactly, so the
            // fifth goes over it.
            for (var sent = 0L; sent < Endless; sent += chunk.Length)
                await socket.SendAsync(chunk, WebSocketMessageType.Text, endOfMessage: false, default);
            await socket.SendAsync(chunk, WebSocketMessageType.Text, endOfMessage: true, default);
            await ReadUntil(stream, "never");
        });
        List<string> events = [];
        using var client = new WebSocketClient(Address("ws")) { MaxMessageBytes = 64 << 10 };
        client.Received += text => events.Add($"{text.Length} received");
        client.Failed += events.Add;
        client.Connect();
        PumpUntil(() => events.Count > 0);
        Step(3);
        Assert.Equal(["A message is larger than the 64 KB allowed."], events);
    }

    /// <summary>
    /// Answers the standard WebSocket handshake: the accept value is the Base64 form of the SHA-1
    /// hash of the client's key followed by a fixed GUID. The client refuses the connection if it
    /// does not match.
    /// </summary>
    private static async Task Upgrade(Stream stream)
    {
        var key = (await ReadUntil(stream, "\r\n\r\n")).Split("Sec-WebSocket-Key: ")[1].Split('\r')[0];
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        await Write(stream,
            $"HTTP/1.1 101 OK\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n");
    }

    private static async Task Echo(Stream stream)
    {
        await Upgrade(stream);
        using var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        var buffer = new byte[1000];
        // Sends each part back with its own end flag, so the message keeps its boundaries. The
        // client's close message is not text and ends the loop, after which the closure is
        // answered.
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } part)
            await socket.SendAsync(buffer[..part.Count], part.MessageType, part.EndOfMessage, default);
        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "bye", default);
    }

    /// <summary>
    /// Reads one byte at a time so as to take nothing beyond the end text; after a handshake the
    /// following bytes belong to the WebSocket. If the stream ends first, it returns what has come
    /// so far. Each byte becomes one character, so only ASCII text can be matched.
    /// </summary>
    private static async Task<string> ReadUntil(Stream stream, string end)
    {
        var (text, next) = ("", new byte[1]);
        while (!text.EndsWith(end) && await stream.ReadAsync(next) > 0)
            text += (char)next[0];
        return text;
    }

    private static ValueTask Write(Stream stream, string text) => stream.WriteAsync(Encoding.UTF8.GetBytes(text));

    private string Address(string scheme) => $"{scheme}://{_server.LocalEndpoint}/";

    /// <summary>
    /// Serves a single connection and does not wait for the script. An exception in the script does
    /// not fail the test by itself; it shows only through what the client sees.
    /// </summary>
    private void Serve(Func<Stream, Task> answer) => Task.Run(async () =>
    {
        using var peer = await _server.AcceptTcpClientAsync();
        await answer(peer.GetStream());
    });

    /// <summary>
    /// Sends the call and pumps frames until it is done. A call must not be done as soon as Send
    /// returns, even for a local file or a bad address.
    /// </summary>
    private HttpCall Finish(HttpCall call)
    {
        call.Send();
        Assert.False(call.IsDone);
        PumpUntil(() => call.IsDone);
        return call;
    }
}
