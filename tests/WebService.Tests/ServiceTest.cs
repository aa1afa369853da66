using Offcuts.StandIn;

namespace TamselGameService.Tests;

/// <summary>Runs the client against the stand-in server on loopback, with the client's log on so that secrets would show.</summary>
public abstract class ServiceTest : EngineTest
{
    protected ServiceTest()
    {
        Server = StandInServer.Start(output: Printed);
        WriteContent("ServiceConfig.yaml", Server.ServiceConfigYaml);
    }

    protected StandInServer Server { get; }

    /// <summary>What the server printed, such as captchas.</summary>
    protected StringWriter Printed { get; } = new();

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Waits for the reply, and gives the callbacks' calls.</summary>
    protected List<(string Outcome, bool OnMainThread, BaseResponse Response)> Call<T>(
        Action<Action<T>, Action<FailResponse>> send, int expected = 1) where T : BaseResponse
    {
        List<(string, bool, BaseResponse)> calls = [];
        send(reply => calls.Add(("success", MainThread.IsCurrent, reply)), failure => calls.Add(("fail", MainThread.IsCurrent, failure)));
        PumpUntil(() => calls.Count >= expected);
        Step(3);
        return calls;
    }

    /// <summary>No log line holds any of these.</summary>
    protected void AssertNotLogged(params string?[] secrets)
    {
        foreach (var secret in secrets.OfType<string>().Where(secret => secret != ""))
            Assert.DoesNotContain(Logged, entry => entry.Message.Contains(secret));
    }
}
