using System.Globalization;
using TamselGameService;

namespace VudIruv;

/// <summary>
/// Keeps one record per player in each named table of the object store. Results carry a code: 200 for success, -1 for a
/// failure in the client, else the server's. Two saves for one table must not run at once.
/// </summary>
public static class SaveDataService
{
    private const long Ok = 200;
    private const long ClientFailure = -1;
    private const string NotReady = "SaveDataService 未初始化";
    private const string NotLoggedIn = "未登录";

    // By player and table, so that whoever logs in next never writes into another player's record.
    private static readonly Dictionary<(string PlatformId, string Table), ObjectStoreObject> _allStoreObjectDic = [];

    static SaveDataService() => ProcessState.OnReset(() =>
    {
        _allStoreObjectDic.Clear();
        (Client, PermanentNameStoreObject, TempLevelNameStoreObject) = (null, null, null);
    });

    /// <summary>Spare places for a caller's records; nothing here reads them.</summary>
    public static ObjectStoreObject? PermanentNameStoreObject { get; set; }

    public static ObjectStoreObject? TempLevelNameStoreObject { get; set; }

    /// <summary>The process's client, once <see cref="Init"/> has made it.</summary>
    public static ObjectStoreClient? Client { get; private set; }

    public static void Init()
    {
        var settings = ObjectStoreSettings.Instance;
        var connection = new ObjectStoreServerConnection(settings.applicationId, settings.serverUri, settings.key);
        Client = new ObjectStoreClient(new ObjectStoreCommandRunner(
            new HttpObjectStoreWebClient(), () => Task.FromResult(InstallationId), connection, AppVersion));
    }

    public static Task<(long code, string? message)> Save(string tableName, string key, object? value) =>
        Save(tableName, [(key, value)]);

    public static async Task<(long code, string? message)> Save(string tableName, (string key, object? value)[] saveData)
    {
        if (Client is not { } client) return (ClientFailure, NotReady);
        if (ServiceModules.User.PlatformId is not { Length: > 0 } platformId) return (ClientFailure, NotLoggedIn);

        try
        {
            if (!_allStoreObjectDic.TryGetValue((platformId, tableName), out var record))
            {
                var (status, reply, found) = await client.QueryFirstAsync(tableName, "platformId", platformId);
                var answer = Outcome(status, reply);
                if (answer.code != Ok) return answer;

                record = found ?? new ObjectStoreObject(tableName) { ["platformId"] = platformId };
                _allStoreObjectDic[(platformId, tableName)] = record;
            }

            foreach (var (key, value) in saveData) record[key] = value;
            var (saved, savedReply) = await client.SaveAsync(record);
            return Outcome(saved, savedReply);
        }
        catch (ObjectStoreException failure)
        {
            return (failure.Code, failure.Message);
        }
    }

    public static async Task<(long code, string? message, ObjectStoreObject? found)> Load(string tableName)
    {
        if (Client is not { } client) return (ClientFailure, NotReady, null);
        if (ServiceModules.User.PlatformId is not { Length: > 0 } platformId) return (ClientFailure, NotLoggedIn, null);

        try
        {
            var (status, reply, found) = await client.QueryFirstAsync(tableName, "platformId", platformId);
            var (code, message) = Outcome(status, reply);
            return (code, message, found);
        }
        catch (ObjectStoreException failure)
        {
            return (failure.Code, failure.Message, null);
        }
    }

    /// <summary>The reply's "code" when it is a number, else 200; its "message" when it is a text.</summary>
    public static (long code, string? message) GetCode(IReadOnlyDictionary<string, object?>? reply) => (
        reply?.GetValueOrDefault("code") is long or int ? Convert.ToInt64(reply["code"], CultureInfo.InvariantCulture) : Ok,
        reply?.GetValueOrDefault("message") as string);

    // A refusal by the server that says no code of its own is still a refusal: the status tells it.
    private static (long code, string? message) Outcome(int status, IReadOnlyDictionary<string, object?>? reply)
    {
        var (code, message) = GetCode(reply);
        return status is >= 200 and < 300 || reply?.GetValueOrDefault("code") is long or int ? (code, message) : (status, message);
    }

    private static string AppVersion => typeof(SaveDataService).Assembly.GetName().Version?.ToString() ?? "";

    private static string InstallationId
    {
        get
        {
            const string key = "ObjectStore_InstallationId";
            var id = Preferences.GetString(key);
            if (id != "") return id;
            Preferences.SetString(key, id = Guid.NewGuid().ToString("N"));
            return id;
        }
    }
}
