using TamselGameService;

namespace VudIruv.Samples;

/// <summary>What a map search looks for; empty members match anything.</summary>
public class MapSearchForm : BasePostForm
{
    public string mapId = "";
    public string mapName = "";
    public string userId = "";
    public string nickName = "";
}
