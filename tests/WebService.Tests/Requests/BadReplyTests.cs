/*
 * Checks how the request layer treats replies that are missing, malformed or too large. Stage
 * prepares one fault on the server or in the configuration, and the test then logs in and records
 * each callback with its thread. The second test varies the size of a reply and the kind of
 * request. Stage must run before the request, since it decides where the request goes or what
 * answers it.
 */
using System.Net;
using System.Net.Sockets;

namespace TamselGameService.Tests;

public class BadReplyTests : ServiceTest
{
    public enum Fault
    {
        Refused,
        TimedOut,
        ServerError,
        HtmlPage,
        EmptyBody,
        NullBody,
        DroppedSocket,
    }

    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.TimedOut)]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.HtmlPage)]
    [InlineData(Fault.EmptyBody)]
    [InlineData(Fault.NullBody)]
    [InlineData(Fault.DroppedSocket)]
    public void Every_bad_reply_reaches_the_failure_callback_once_on_the_main_thread_and_changes_nothing(Fault fault)
    {
        Stage(fault);
        // A known token, so that a failed login that overwrites or clears it is noticed.
        UserModule.Token = "kept";
        List<(string, bool, BaseResponse)> calls = [];
        ServiceModules.User.Login("visitor", "ticket_0001", reply => calls.Add(("success", MainThread.IsCurrent, reply)),
            failure => calls.Add(("fail", MainThread.IsCurrent, failure)));
        // PumpUntil passes no game time, so the timeout has to be reached by advancing past the
        // request's patience.
        if (fault == Fault.TimedOut) Advance(BaseRequest.Patience + 1);
        PumpUntil(() => calls.Count > 0);
        // Gives a second callback the chance to turn up before the count is checked.
        Step(3);

        var (outcome, onMainThread, response) = Assert.Single(calls);
        Assert.Equal(("fail", true, ""), (outcome, onMainThread, response.code));
        Assert.Equal(("kept", null), (UserModule.Token, ServiceModules.User.CurrentUserInfo));
        // The message is empty when a reply arrived with status 200 but held no usable response.
        // The other faults each bring a message.
        Assert.Equal(fault is Fault.EmptyBody or Fault.NullBody or Fault.HtmlPage, response.message == "");
        AssertNotLogged("ticket_0001");
        // The log is on, and says why the page is no reply.
        if (fault == Fault.HtmlPage) ExpectError("Error deserializing");
    }

    [Theory]
    [InlineData(false, 3, "fail", "500")]
    [InlineData(false, 10, "fail", "")]
    [InlineData(true, 10, "success", "200")]
    public void A_reply_is_read_up_to_the_limit_of_its_kind_and_logged_only_in_part(
        bool isDownload, int megabytes, string outcome, string code)
    {
        // Shifting by 20 multiplies by 1,048,576, so 3 gives about 3 million characters, under the
        // 8 MB limit, and 10 gives over 10 million, above it.
        var body = $$"""{"code":"500","message":"{{new string('x', megabytes << 20)}}"}""";
        Server.AnswerWith(200, body);
        var (heard, _, reply) = Assert.Single(Call<SuccessResponse>((ok, fail) => RequestManager.Post(
            Server.Url, "file", isDownload ? new DownLoadRequest(DownLoadType.String) : new JsonRequest("{}"), ok, fail)));

        // The 3 MB reply fails with the 500 in its body although the HTTP status is 200. The
        // download succeeds with 200, so its body is not read as a response.
        Assert.Equal((outcome, code), (heard, reply.code));
        if (isDownload) Assert.Equal(body, reply.responseText);
        if (code == "") Assert.Equal("The reply is larger than the 8 MB allowed.", reply.message);
        else Assert.Contains(Logged, entry => entry.Message.Contains("""{"code":"500","message":"xxx"""));
        // Even a reply of several megabytes may add no more than 3000 characters to a log entry.
        Assert.All(Logged, entry => Assert.InRange(entry.Message.Length, 0, 3000));
    }

    private void Stage(Fault fault)
    {
        switch (fault)
        {
            case Fault.Refused:
                WriteContent("ServiceConfig.yaml", $"ServiceConfig: {{url: 'http://127.0.0.1:{ClosedPort()}', showLog: true}}");
                break;
            case Fault.TimedOut:
                // The handler's task never completes, so the client has to give up by itself.
                Server.Override = _ => Task.Delay(Timeout.Infinite);
                break;
            case Fault.ServerError:
                Server.AnswerWith(500, "");
                break;
            case Fault.HtmlPage:
                Server.AnswerWith(200, "<html><body>Gateway</body></html>");
                break;
            case Fault.EmptyBody:
                Server.AnswerWith(200, "");
                break;
            case Fault.NullBody:
                // Valid JSON that yields no object, unlike the empty body above.
                Server.AnswerWith(200, "null");
                break;
            case Fault.DroppedSocket:
                Server.Override = context =>
                {
                    context.Abort();
                    return Task.CompletedTask;
                };
                break;
        }
    }

    private static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The port number is read before the listener is disposed on return, which leaves a port
        // that was free a moment ago and has no listener.
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
