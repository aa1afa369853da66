/*
 * Stores JSON records by table and owner. Both routes pass through Serve, which checks the
 * application id, then the signature, then the token, and runs the query or write while holding
 * the lock on the record list. Own narrows the records to the caller's, and RecordsOf gives a view
 * across owners to code in the same process.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Offcuts.StandIn;

/// <summary>Tables of JSON records. A request must be signed and carry a token, and reaches only its player's records.</summary>
public sealed class ObjectStoreService(AccountService accounts) : IService
{
    public const string Path = "/cloud-storage/1.1/";

    private readonly List<(string Table, Account Owner, JsonObject Fields)> _records = [];

    public string ApplicationId { get; } = "OffcutsStandsIn";

    // Made anew for each run, so that no key is written down anywhere.
    public string Key { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    public string MasterKey { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>Copies of a table's records, whoever owns them.</summary>
    public JsonNode[] RecordsOf(string table)
    {
        lock (_records)
            return [.. _records.Where(record => record.Table == table).Select(record => record.Fields.DeepClone())];
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        // Values are compared as text, so a stored number 5 matches value=5. The copies are made
        // inside the lock because the result is serialized after it is released, when another
        // request may already be changing the records.
        routes.MapGet(Path + "tables/{table}", (HttpRequest request, string table, string field, string value) =>
            Serve(request, owner => Results.Json(
                Own(owner, table).Where(fields => $"{fields[field]}" == value).Select(fields => fields.DeepClone()).ToArray())));
        routes.MapPost(Path + "tables/{table}/{id?}", (HttpRequest request, string table, string? id, JsonObject changes) =>
            Serve(request, owner => Write(owner, table, id, changes)));
    }

    private static IResult Refuse(int code, string message) => Results.Json(new { code, message }, statusCode: code);

    /// <summary>
    /// The signature is the lowercase hex MD5 of the timestamp followed by the key, then a comma
    /// and the timestamp again.
    /// </summary>
    private static string Sign(string timestamp, string key) =>
        $"{Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(timestamp + key)))},{timestamp}";

    private IResult Serve(HttpRequest request, Func<Account, IResult> answer)
    {
        var (timestamp, sign) = ($"{request.Headers["Timestamp"]}", $"{request.Headers["Sign"]}");
        if (request.Headers["App-Id"] != ApplicationId)
            return Refuse(403, "应用不存在");
        // A request signed with the master key must also end in ",master".
        if (sign != Sign(timestamp, Key) && sign != Sign(timestamp, MasterKey) + ",master")
            return Refuse(403, "签名错误");
        if (accounts.Caller(request) is not { } owner)
            return Refuse(401, Reply.NotLoggedIn.Message);

        lock (_records)
            return answer(owner);
    }

    /// <summary>
    /// The query is lazy, so it must be run through while Serve still holds the lock.
    /// </summary>
    private IEnumerable<JsonObject> Own(Account owner, string table) =>
        _records.Where(record => record.Table == table && record.Owner == owner).Select(record => record.Fields);

    private IResult Write(Account owner, string table, string? id, JsonObject changes)
    {
        // Sets id as it adds the record, so the lookup below finds the new record as it would an
        // old one.
        if (id is null)
            _records.Add((table, owner, new JsonObject { ["recordId"] = id = Guid.NewGuid().ToString("N") }));
        // Another player's record gives the same 404 as one that does not exist.
        if (Own(owner, table).FirstOrDefault(fields => $"{fields["recordId"]}" == id) is not { } record)
            return Refuse(404, "记录不存在");

        // Merges the changes: fields not named stay as they are, and recordId cannot be
        // overwritten. Values are cloned because a node that already has a parent cannot be
        // attached to a second.
        foreach (var (name, value) in changes.Where(change => change.Key != "recordId"))
            record[name] = value?.DeepClone();
        return Results.Json(new { recordId = id });
    }
}
