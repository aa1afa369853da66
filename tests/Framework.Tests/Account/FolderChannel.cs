/*
 * Implements the channel interface for the tests with one JSON file per upload. A caller registers
 * its callbacks first, then sends requests as JSON. Login, upload, download and query answer
 * through Answer, which runs the reply on a pool thread or drops it while IsSilent is set.
 * Downloads and queries both rebuild their items from the stored uploads through Item.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VudIruv.Tests;

/// <summary>A store channel that keeps cloud saves as files in a folder and answers on a pool thread, as a phone's would.</summary>
public sealed class FolderChannel(string folder) : IChannelSdk
{
    /// <summary>
    /// Both callbacks are used without a null check, so they must be registered before the first
    /// request that gets an answer.
    /// </summary>
    private ILoginCallback? _login;
    private ICloudCallback? _cloud;

    /// <summary>While set, requests go unanswered.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Whether the channel has a player already.</summary>
    public bool HasPlayer { get; set; }

    /// <summary>Why a login is refused; null lets it through.</summary>
    public string? Refusal { get; set; }

    /// <summary>The requests that reached the channel, by name and JSON.</summary>
    public List<string> Received { get; } = [];

    public bool GetHasLogan() => HasPlayer;

    public IChannelData? GetSuccessResponseData() => null;

    public void RegisterLoginCallback(ILoginCallback callback) => _login = callback;

    public void RegisterCloudCallback(ICloudCallback callback) => _cloud = callback;

    /// <summary>
    /// The request is recorded on the caller's thread, even while silent. Cloud requests are
    /// recorded inside the answer instead, so a silent channel leaves no trace of them.
    /// </summary>
    public void Login(string loginJson)
    {
        Received.Add("Login " + loginJson);
        if (Refusal is { } refusal) Answer(() => _login!.Fail(refusal));
        else Answer(() => _login!.Success(new Json("""{"accountId":"a1","accountName":"Wren","extraData":{"age":"30"}}""")));
    }

    public void Logout() { }

    /// <summary>
    /// The file is named after the upload's fileName, so a second upload of the same name
    /// overwrites the first. The lock is there because several pool threads may add to the list at
    /// once.
    /// </summary>
    public void UploadCloudSave(string uploadJson) => Answer(() =>
    {
        lock (Received) Received.Add("Upload " + uploadJson);
        var upload = JObject.Parse(uploadJson);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, $"{upload["fileName"]}.json"), uploadJson);
        _cloud!.UploadSuccess();
    });

    public void DownloadCloudSave(string downloadJson) => Answer(() =>
    {
        lock (Received) Received.Add("Download " + downloadJson);
        var path = Path.Combine(folder, $"{JObject.Parse(downloadJson)["fileName"]}.json");
        if (File.Exists(path)) _cloud!.DownloadSuccess(new Json(Item(path).ToString()));
        else _cloud!.DownloadFail("no such file");
    });

    /// <summary>
    /// Before the first upload there is no folder, and the answer is an empty list rather than a
    /// failure. Files are sorted to keep the order stable.
    /// </summary>
    public void QueryCloudSaves() => Answer(() =>
    {
        var saves = Directory.Exists(folder) ? Directory.GetFiles(folder).Order().Select(Item) : [];
        _cloud!.QuerySuccess(new Json(new JObject { ["saves"] = new JArray(saves) }.ToString()));
    });

    /// <summary>
    /// Turns a stored upload into the shape of a downloaded save: the numeric fileId becomes a text
    /// id, while name, title and base64 bytes are passed on as stored.
    /// </summary>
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

    /// <summary>
    /// Silence is checked when the request is made, so a dropped request stays unanswered after
    /// IsSilent is cleared.
    /// </summary>
    private void Answer(Action answer)
    {
        if (!IsSilent) Task.Run(answer);
    }

    internal sealed class Json(string? text) : IChannelData
    {
        public string? ToJson() => text;
    }
}
