/*
 * Holds the reply to a map search, where data stays null if the reply brings no list, so readers
 * must allow for that.
 */
using TamselGameService;

namespace VudIruv.Samples;

/// <summary>The maps that a search found.</summary>
public class MapSearchSuccessResponse : BaseResponse
{
    public List<MapItemData>? data;

    public class MapItemData
    {
        public string? mapId;
        public string? mapPath;
        public string? mapName;
        public uint updateTime;
    }
}
