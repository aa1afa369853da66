namespace VudIruv;

/// <summary>One request to the object store: a method, a path under the store's address, headers and a JSON body.</summary>
public class ObjectStoreCommand(string method, string path, string? body = null)
{
    public string Method { get; } = method;

    /// <summary>Relative to <see cref="Resource"/>, such as "tables/Progress".</summary>
    public string Path { get; } = path;

    public string? Body { get; } = body;

    /// <summary>The store's address, which preparing sets.</summary>
    public string Resource { get; set; } = "";

    /// <summary>In the order added. Lock the list to change it: two steps may add to it on different threads.</summary>
    public List<KeyValuePair<string, string>> Headers { get; } = [];

    public string Url => Resource + Path;

    public bool HasHeader(string name) => Headers.Exists(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase));

    public ObjectStoreCommand Copy()
    {
        var copy = new ObjectStoreCommand(Method, Path, Body) { Resource = Resource };
        lock (Headers) copy.Headers.AddRange(Headers);
        return copy;
    }
}

/// <summary>A failure inside the object-store client, with its code: -1 unless the server gave one.</summary>
public class ObjectStoreException(long code, string message) : Exception(message)
{
    public long Code { get; } = code;
}

/// <summary>Where the object store is and how requests to it are signed. No key is built in: they are deployment settings.</summary>
public record ObjectStoreServerConnection(
    string ApplicationId,
    string ServerUri,
    string Key,
    string MasterKey = "",
    IReadOnlyList<KeyValuePair<string, string>>? Headers = null);
