using System.Text.RegularExpressions;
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

    /// <summary>No log line holds any of these, nor a run of six letters or digits from one, which escaping leaves alone.</summary>
    protected void AssertNotLogged(params string?[] secrets)
    {
        foreach (var secret in secrets.OfType<string>().Where(secret => secret != ""))
        {
            var runs = Regex.Matches(secret, "[A-Za-z0-9]{6,}").Select(run => run.Value).Append(secret);
            Assert.DoesNotContain(Logged, entry => runs.Any(entry.Message.Contains));
        }
    }
}
