using Offcuts.StandIn;
using TamselGameService;

namespace VudIruv.Tests;

public class ObjectStoreTests : EngineTest
{
    private readonly StandInServer _server = StandInServer.Start();

    public ObjectStoreTests()
    {
        WriteContent("ServiceConfig.yaml", _server.ServiceConfigYaml);
        var store = _server.ObjectStore;
        WriteContent("ObjectStoreSettings.yaml",
            $"ObjectStoreSettings: {{applicationId: {store.ApplicationId}, serverUri: '{_server.ObjectStoreUrl}', key: {store.Key}}}");
        _server.Accounts.Add("wren", "ticket_0001");
        _server.Accounts.Add("kite", "ticket_0002");
    }

    /// <summary>
    /// The server belongs to each test instance and is stopped before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The first save creates the record and the second changes only "chapter" in it, so the load
    /// finds chapter 4 with the photo still there, and the store holds one record.
    /// </summary>
    [Fact]
    public void A_signed_save_creates_the_players_record_and_a_load_finds_it()
    {
        LogIn("wren", "ticket_0001");
        SaveDataService.Init();
        Assert.Equal((200L, null), Await(SaveDataService.Save("Progress", [("chapter", 3), ("photo", "wren")])));
        Assert.Equal((200L, null), Await(SaveDataService.Save("Progress", "chapter", 4)));

        var (code, _, found) = Await(SaveDataService.Load("Progress"));
        // Whole numbers come back as long, hence 4L although an int was saved.
        Assert.Equal((200L, 4L, "wren"), (code, found?["chapter"], found?["photo"]));
        var headers = _server.Requests[^1];
        var (sign, timestamp) = (headers.Header("Sign")!, headers.Header("Timestamp")!);
        // The signature is recomputed from the key and the timestamp the request itself carried,
        // so the check does not depend on the clock.
        Assert.Equal(ObjectStoreCommandRunner.createSign(_server.ObjectStore.Key, isMaster: false, timestamp), sign);
        Assert.Single(_server.ObjectStore.RecordsOf("Progress"));
    }

    /// <summary>
    /// The record found for one player must be forgotten at logout. Otherwise kite's save would
    /// overwrite wren's chapter 3 instead of adding a second record.
    /// </summary>
    [Fact]
    public void The_next_player_after_a_logout_gets_a_record_of_their_own()
    {
        SaveDataService.Init();
        LogIn("wren", "ticket_0001");
        Await(SaveDataService.Save("Progress", "chapter", 3));
        ServiceModules.User.Logout();
        LogIn("kite", "ticket_0002");

        Assert.Equal(200L, Await(SaveDataService.Save("Progress", "chapter", 1)).code);
        Assert.Equal([3, 1], _server.ObjectStore.RecordsOf("Progress").Select(record => (int)record["chapter"]!));
    }

    /// <summary>
    /// After the restart the service has to look the record up again, and that query is refused. If
    /// the refusal were remembered as "no record", the following save would create a second one and
    /// the count at the end would be two.
    /// </summary>
    [Fact]
    public void A_refused_query_leaves_nothing_cached_so_the_next_save_finds_the_record()
    {
        SaveDataService.Init();
        LogIn("wren", "ticket_0001");
        Await(SaveDataService.Save("Progress", "chapter", 3));
        Restart();
        WriteContent("ServiceConfig.yaml", _server.ServiceConfigYaml);
        LogIn("wren", "ticket_0001");
        SaveDataService.Init();

        _server.AnswerWith(500, """{"code":500,"message":"busy"}""");
        Assert.Equal((500L, "busy"), Await(SaveDataService.Save("Progress", "chapter", 4)));
        // Ends the forced answer, so the server handles requests normally again.
        _server.Override = null;
        Await(SaveDataService.Save("Progress", "chapter", 5));
        Assert.Single(_server.ObjectStore.RecordsOf("Progress"));
    }

    /// <summary>
    /// A JSON body without a code falls back to the HTTP status, as with 502, or 200 for an empty
    /// array. A body that is not JSON gives -1 even under status 200.
    /// </summary>
    [Theory]
    [InlineData(502, """{"error":"bad gateway"}""", 502)]
    [InlineData(200, "[]", 200)]
    [InlineData(200, "<html>", -1)]
    public void An_error_status_without_a_code_is_reported_as_the_status(int status, string body, long code)
    {
        LogIn("wren", "ticket_0001");
        SaveDataService.Init();
        _server.AnswerWith(status, body);
        Assert.Equal(code, Await(SaveDataService.Load("Progress")).code);
        if (code != 200) Assert.Equal(code, Await(SaveDataService.Save("Progress", "chapter", 1)).code);
    }

    [Fact]
    public void Without_a_key_nothing_is_sent()
    {
        WriteContent("ObjectStoreSettings.yaml", "ObjectStoreSettings: {applicationId: OffcutsStandsIn}");
        LogIn("wren", "ticket_0001");
        SaveDataService.Init();
        // Logging in sends requests of its own, so the count is taken after it.
        var requests = _server.Requests.Count;
        Assert.Equal((-1L, "Key不能为空!"), Await(SaveDataService.Save("Progress", "chapter", 1)));
        Assert.Equal(requests, _server.Requests.Count);
    }

    /// <summary>
    /// Returns only once the login has succeeded; a refused login fails the test with the server's
    /// message.
    /// </summary>
    private void LogIn(string account, string password)
    {
        var done = false;
        ServiceModules.User.Login(account, password, _ => done = true, failure => Assert.Fail(failure.message));
        PumpUntil(() => done);
    }
}
