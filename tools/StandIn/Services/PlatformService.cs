using System.Text.Json.Nodes;

namespace Offcuts.StandIn;

/// <summary>What belongs to no project: tracking events, which it prints, and the time.</summary>
public sealed class PlatformService(TextWriter output) : IService
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/plat/track/data/submitTrackData", Track);
        routes.MapPost("/plat/common/server/getServerTimestamp", () => Reply.Ok($"{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}"));
    }

    // Every reply offers a new tag; a client keeps the first.
    private Reply Track(JsonObject trackingEvent)
    {
        output.WriteLine($"Tracked: {trackingEvent.ToJsonString()}");
        return Reply.Ok(new { clientTag = Guid.NewGuid().ToString("N") });
    }
}
