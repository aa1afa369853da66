namespace Offcuts.Engine;

/// <summary>
/// How long a <see cref="WebSocketClient"/> waits, on the wall clock, since the socket keeps its own time for pings. An
/// infinite span waits for ever.
/// </summary>
/// <param name="Connect">For the server to accept the connection.</param>
/// <param name="PingEvery">Between pings to an open connection.</param>
/// <param name="PongWithin">For the answer to a ping, after which the connection fails.</param>
public sealed record SocketPatience(TimeSpan Connect, TimeSpan PingEvery, TimeSpan PongWithin)
{
    /// <summary>A silent connection fails within about half a minute.</summary>
    public static SocketPatience Default { get; } =
        new(TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(10));
}
