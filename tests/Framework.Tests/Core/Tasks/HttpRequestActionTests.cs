/*
 * Runs a request action against a socket server on the same machine and checks both directions:
 * what the request carries and what the action keeps of the reply. The test plays the server by
 * hand, answering only after the whole body has arrived.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VudIruv.Tests;

public class HttpRequestActionTests : EngineTest
{
    [Theory, InlineData(200), InlineData(404)]
    public void A_json_request_carries_its_headers_and_keeps_the_reply_whatever_its_status(int status)
    {
        // Port 0 lets the system choose a free port, which the address below then reads back.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var action = new HttpRequestAction($"http://{server.LocalEndpoint}/", "{\"a\":1}", [new("Sign", "abc")]);
        Step();
        action.Start();

        PumpUntil(server.Pending);
        using var client = server.AcceptSocket();
        var (request, buffer) = ("", new byte[4096]);
        PumpUntil(() =>
        {
            // A request may arrive in several pieces, so they are joined until the JSON body ends
            // the text.
            if (client.Available > 0) request += Encoding.UTF8.GetString(buffer, 0, client.Receive(buffer));
            return request.EndsWith("{\"a\":1}");
        });
        // The length of 5 matches "reply".
        client.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: 5\r\nConnection: close\r\n\r\nreply"));
        PumpUntil(() => action.HasResult);

        Assert.Contains("Sign: abc", request);
        Assert.Contains("application/json", request);
        // A 404 makes the action fail but still keeps the body.
        Assert.Equal(("reply", status == 200, status != 200), (action.ResponseData, action.IsRequestSuccess, action.IsFail));
    }
}
