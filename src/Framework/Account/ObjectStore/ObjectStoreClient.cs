using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VudIruv;

/// <summary>A record of a table in the object store: its class (the table), its id once saved, and its fields.</summary>
public class ObjectStoreObject(string className)
{
    public string ClassName { get; } = className;

    /// <summary>Null until the first save.</summary>
    public string? ObjectId { get; internal set; }

    public Dictionary<string, object?> Fields { get; } = [];

    public object? this[string field]
    {
        get => Fields.GetValueOrDefault(field);
        set => Fields[field] = value;
    }
}

/// <summary>The object store's tables: a query by one field and the saving of a record. Each gives the status and the reply.</summary>
public class ObjectStoreClient(ObjectStoreCommandRunner runner)
{
    private const string IdField = "recordId";

    public ObjectStoreCommandRunner Runner { get; } = runner;

    /// <summary>The first record whose field has that value, or null.</summary>
    public async Task<(int Status, Dictionary<string, object?>? Reply, ObjectStoreObject? Found)> QueryFirstAsync(
        string table, string field, string value)
    {
        var path = $"tables/{Uri.EscapeDataString(table)}?field={Uri.EscapeDataString(field)}&value={Uri.EscapeDataString(value)}";
        var (status, reply) = await Runner.RunCommandAsync(new ObjectStoreCommand("GET", path));
        ObjectStoreObject? found = null;
        if (reply?.GetValueOrDefault("results") is JArray { Count: > 0 } results && results[0] is JObject first)
        {
            found = new ObjectStoreObject(table) { ObjectId = first.Value<string>(IdField) };
            foreach (var (name, token) in first)
            {
                if (name != IdField) found[name] = token?.ToObject<object?>();
            }
        }

        return (status, reply, found);
    }

    /// <summary>Creates the record on its first save, and gives it its id.</summary>
    public async Task<(int Status, Dictionary<string, object?>? Reply)> SaveAsync(ObjectStoreObject record)
    {
        var path = $"tables/{Uri.EscapeDataString(record.ClassName)}"
            + (record.ObjectId is null ? "" : "/" + Uri.EscapeDataString(record.ObjectId));
        var (status, reply) = await Runner.RunCommandAsync(new ObjectStoreCommand("POST", path, JsonConvert.SerializeObject(record.Fields)));
        if (reply?.GetValueOrDefault(IdField) is string id) record.ObjectId = id;
        return (status, reply);
    }
}
