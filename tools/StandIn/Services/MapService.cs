/*
 * Keeps uploaded maps in memory, in order of arrival. Upload takes a multipart form with a "file"
 * part and a "json" field; search returns the listings alone, and the MapPath in a listing is what
 * a client passes back as fileName to download the bytes.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Offcuts.StandIn;

/// <summary>Upload, search and download of players' maps, which only the samples use.</summary>
public sealed class MapService : IService
{
    private readonly ConcurrentQueue<(Listing Listing, byte[] Bytes)> _maps = new();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/{project}/uploadMapFileAndMsg", Upload);
        // Matching is case-sensitive, and a missing name matches every map.
        routes.MapPost("/{project}/selMapMsgBySingle", (Form form) =>
            Reply.Ok(_maps.Select(map => map.Listing).Where(map => map.MapName.Contains(form.MapName ?? "")).ToArray()));
        // With no match the default tuple has null Bytes and gives 404, while an empty file is a
        // non-null array and is still served.
        routes.MapGet("/{project}/downloadMapFile", (string fileName) =>
            _maps.FirstOrDefault(map => map.Listing.MapPath == fileName).Bytes is { } bytes
                ? Results.Bytes(bytes)
                : Results.NotFound());
    }

    private async Task<Reply> Upload(HttpRequest request)
    {
        // A missing "json" field is read as the text null, which fails the pattern and does not
        // throw.
        if (!request.HasFormContentType
            || await request.ReadFormAsync() is not { } parts
            || parts.Files["file"] is not { } file
            || JsonSerializer.Deserialize<Form>(parts["json"].FirstOrDefault() ?? "null", JsonSerializerOptions.Web)
                is not { MapName: { Length: > 0 } name })
        {
            return Reply.Refuse("缺少地图名称或文件");
        }

        using var bytes = new MemoryStream();
        await file.CopyToAsync(bytes);
        var id = Guid.NewGuid().ToString("N")[..8];
        _maps.Enqueue((new Listing(id, $"{id}/{name}", name, DateTimeOffset.UtcNow.ToUnixTimeSeconds()), bytes.ToArray()));
        return Reply.Ok();
    }

    private sealed record Form(string? MapName);

    private sealed record Listing(string MapId, string MapPath, string MapName, long UpdateTime);
}
