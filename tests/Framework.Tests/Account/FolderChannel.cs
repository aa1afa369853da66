using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VudIruv.Tests;

/// <summary>A store channel that keeps cloud saves as files in a folder and answers on a pool thread, as a phone's would.</summary>
public sealed class FolderChannel(string folder) : IChannelSdk
{
    private ILoginCallback? _login;
    private ICloudCallback? _cloud;

    /// <summary>While set, requests go unanswered.</summary>
    public bool IsSilent { get; set; }

    public bool GetHasLogan() => false;

    public IChannelData? GetSuccessResponseData() => null;

    public void RegisterLoginCallback(ILoginCallback callback) => _login = callback;

    public void RegisterCloudCallback(ICloudCallback callback) => _cloud = callback;

    public void Login(string loginJson) =>
        Answer(() => _login!.Success(new Json("""{"accountId":"a1","accountName":"Wren","extraData":{"age":"30"}}""")));

    public void Logout() { }

    public void UploadCloudSave(string uploadJson) => Answer(() =>
    {
        var upload = JObject.Parse(uploadJson);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, $"{upload["fileName"]}.json"), uploadJson);
        _cloud!.UploadSuccess();
    });

    public void DownloadCloudSave(string downloadJson) => Answer(() =>
    {
        var path = Path.Combine(folder, $"{JObject.Parse(downloadJson)["fileName"]}.json");
        if (File.Exists(path)) _cloud!.DownloadSuccess(new Json(Item(path).ToString()));
        else _cloud!.DownloadFail("no such file");
    });

    public void QueryCloudSaves() => Answer(() =>
    {
        var saves = Directory.Exists(folder) ? Directory.GetFiles(folder).Order().Select(Item) : [];
        _cloud!.QuerySuccess(new Json(new JObject { ["saves"] = new JArray(saves) }.ToString()));
    });

    private static JObject Item(string path)
    {
        var upload = JObject.Parse(File.ReadAllText(path));
        return new JObject
        {
            ["id"] = $"{upload["fileId"]}",
            ["fileName"] = upload["fileName"],
            ["title"] = upload["title"],
            ["timestamp"] = 1,
            ["description"] = "",
            ["bytes"] = upload["bytes"],
        };
    }

    private void Answer(Action answer)
    {
        if (!IsSilent) Task.Run(answer);
    }

    private sealed class Json(string text) : IChannelData
    {
        public string ToJson() => text;
    }
}
