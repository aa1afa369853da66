using TamselGameService;

namespace VudIruv.Samples;

/// <summary>The description of a map being uploaded.</summary>
public class MapPostForm(string mapName) : BasePostForm
{
    public string mapName = mapName;
}
