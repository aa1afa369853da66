/*
 * Draws a small window for trying the map service. OnGui draws the buttons and the list of found
 * maps, and each button starts a request in the map module. The replies come back through
 * callbacks that store the found maps or the result text, which the next drawing shows.
 */
using System.Text;
using TamselGameService;

namespace VudIruv.Samples;

/// <summary>Uploads a map file under a name, searches the maps by name and downloads one of those found.</summary>
public class MapExample : BaseObject, IGuiScreen
{
    public TextAsset file = null!;
    public string uploadFileName = "测试地图";
    public string searchFileName = "测试地图";

    /// <summary>The last reply, as shown.</summary>
    public string result = "";

    /// <summary>Where the window stands, in pixels from the top left of the screen.</summary>
    public Rect place = new(300, 230, 1000, 420);

    private readonly MapModule_Example _mapModuleExample = new();
    private List<MapSearchSuccessResponse.MapItemData> _mapItemDatas = [];

    /// <summary>
    /// The window hands back its rectangle, which is kept so that a changed place carries over to
    /// the next call.
    /// </summary>
    public void OnGui() => place = Gui.Window(place, "Maps", () =>
    {
        Gui.BeginRow();
        if (Gui.Button("Upload", 200, 100)) UploadMapFile();
        if (Gui.Button("Search", 200, 100)) Search();
        Gui.End();
        foreach (var item in _mapItemDatas)
        {
            Gui.BeginRow();
            Gui.Label(item.mapName + "===" + item.mapPath);
            if (Gui.Button("下载")) DownLoad(item.mapPath ?? "");
            Gui.End();
        }

        Gui.Label("请求结果：" + result);
    });

    public void UploadMapFile() => _mapModuleExample.UploadMapFile(
        Encoding.UTF8.GetBytes(file.Text), new MapPostForm(uploadFileName),
        reply => Show("上传成功：", reply.responseText), failure => Show("上传失败：", failure.message));

    public void Search() => _mapModuleExample.SearchMap(new MapSearchForm { mapName = searchFileName }, reply =>
    {
        // The list is replaced, not added to, and a reply without data empties it. A failed search
        // leaves the earlier finds on show.
        _mapItemDatas = reply.data ?? [];
        Show("搜索成功：", reply.responseText);
    }, failure => Show("搜索失败：", failure.message));

    /// <summary>
    /// The bytes are decoded as UTF-8 to match the encoding used in UploadMapFile; a file in
    /// another encoding would show as garbled text.
    /// </summary>
    public void DownLoad(string fileName) => _mapModuleExample.DownLoadMapFile(fileName, DownLoadType.ByteArray,
        reply => Show("下载成功：", Encoding.UTF8.GetString(reply.responseBytes ?? [])), failure => Show("下载失败：", failure.message));

    private void Show(string outcome, string text)
    {
        Log.Info(outcome + text);
        result = text;
    }
}
