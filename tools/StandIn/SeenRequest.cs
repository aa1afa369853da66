namespace Offcuts.StandIn;

/// <summary>A request as it arrived, for tests to look at. The path includes the query.</summary>
public sealed record SeenRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string? Header(string name) => Headers.GetValueOrDefault(name);

    internal static async Task<SeenRequest> Read(HttpRequest request)
    {
        request.EnableBuffering();
        using var reader = new StreamReader(request.Body, leaveOpen: true);
        var body = await reader.ReadToEndAsync();
        request.Body.Position = 0;
        var headers = request.Headers.ToDictionary(each => each.Key, each => $"{each.Value}", StringComparer.OrdinalIgnoreCase);
        return new SeenRequest(request.Method, request.Path + request.QueryString, headers, body);
    }
}
