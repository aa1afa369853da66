/*
 * Drives the path from login and cloud-save calls through the channel bridge to a FolderChannel
 * and back. The constructor initialises EngineThreadManager and installs the channel as the
 * bridge's activity, which every test relies on. The channel answers from a pool thread, so the
 * tests step the engine with PumpUntil until a callback has written to a local variable or list.
 * The last test skips the channel and calls CloudCallbackProxy directly from a thread of its own.
 */
using Newtonsoft.Json.Linq;

namespace VudIruv.Tests;

public class ChannelBridgeTests : EngineTest
{
    private readonly FolderChannel _channel;

    public ChannelBridgeTests()
    {
        EngineThreadManager.Instance.Init();
        ChannelSDK_Bridge.Activity = _channel = new FolderChannel(Path.Combine(DataFolder, "cloud"));
    }

    /// <summary>
    /// With a player already present, StartLogin succeeds and the channel receives nothing. Without
    /// one, a single "Login {}" is sent, and the channel's refusal text reaches the failure
    /// callback unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, null, "")]
    [InlineData(false, null, "Login {}")]
    [InlineData(false, "玩家取消登录", "Login {}")]
    public void The_channel_login_asks_only_when_nobody_is_logged_in_and_passes_a_refusal_on(
        bool hasPlayer, string? refusal, string sent)
    {
        (_channel.HasPlayer, _channel.Refusal) = (hasPlayer, refusal);
        string? outcome = null;
        LoginFlow.CreateLoginFlow().StartLogin(() => outcome = "logged in", reason => outcome = reason);
        PumpUntil(() => outcome is not null);

        Assert.Equal((refusal ?? "logged in", sent), (outcome, string.Join(", ", _channel.Received)));
        // File-backed save data is open only after a successful login; a refusal must leave it
        // unopened.
        Assert.Equal(refusal is null, Visitor.SaveData.Default is SaveDataForFile);
        if (refusal is not null) Assert.Contains(Logged, entry => entry.Message == "渠道登录失败：" + refusal);
    }

    /// <summary>
    /// A missing title falls back to the file name, while an empty title is kept as it is: "a.sav"
    /// is sent for the first upload and "" for the second. An upload with empty bytes only logs an
    /// error.
    /// </summary>
    [Fact]
    public void An_upload_is_titled_by_its_file_when_it_has_no_title_and_one_without_bytes_goes_nowhere()
    {
        List<string> heard = [];
        ChannelModule.Instance.UploadCloudSave(
            new CloudUploadData { fileName = "a.sav", bytes = [1, 2], fileId = 1 }, () => heard.Add("a"), heard.Add);
        PumpUntil(() => heard.Count == 1);
        ChannelModule.Instance.UploadCloudSave(
            new CloudUploadData { fileName = "b.sav", title = "", bytes = [3], fileId = 2 }, () => heard.Add("b"), heard.Add);
        PumpUntil(() => heard.Count == 2);
        ChannelModule.Instance.UploadCloudSave(new CloudUploadData { fileName = "c.sav", bytes = [] }, () => heard.Add("c"), heard.Add);
        // The third upload has no callback to wait for, so a few frames pass to let an unwanted
        // request or callback show up in the lists.
        Step(5);

        var sent = _channel.Received.Select(line => JObject.Parse(line["Upload ".Length..])).ToArray();
        // Both callbacks of the third upload write to this list, so the exact match also proves
        // that neither its success nor its failure was called.
        Assert.Equal(["a", "b"], heard);
        Assert.Equal(["a.sav", ""], sent.Select(upload => $"{upload["title"]}"));
        // Bytes travel as base64 text: the two bytes 1 and 2 become "AQI=".
        Assert.Equal("AQI=", $"{sent[0]["bytes"]}");
        ExpectError("上传云存档失败: bytes为空");
    }

    /// <summary>
    /// The bridge holds one pair of download callbacks, so a newer request replaces the pair of an
    /// older one that is still waiting.
    /// </summary>
    [Fact]
    public void A_second_download_before_the_first_answer_takes_that_answer()
    {
        ChannelModule.Instance.UploadCloudSave(new CloudUploadData { fileName = "a.sav", bytes = [1], fileId = 1 }, null, null);
        PumpUntil(() => _channel.Received.Count == 1);
        // The first download is dropped while the channel is silent, which leaves its callbacks
        // pending when the second download is made.
        _channel.IsSilent = true;
        List<string> heard = [];
        ChannelModule.Instance.DownloadCloudSave(new DownloadCloudSaveData { fileName = "a.sav", fileId = 1 },
            item => heard.Add("first " + item.fileName), reason => heard.Add("first " + reason));
        _channel.IsSilent = false;
        ChannelModule.Instance.DownloadCloudSave(new DownloadCloudSaveData { fileName = "a.sav", fileId = 1 },
            item => heard.Add("second " + item.fileName), reason => heard.Add("second " + reason));
        PumpUntil(() => heard.Count == 1);
        Assert.Equal(["second a.sav"], heard);
    }

    /// <summary>
    /// A null text stands for an answer without any data object, which has its own message. Empty
    /// text, the JSON literal null and malformed JSON each fail at a later stage of parsing.
    /// </summary>
    [Theory]
    [InlineData("download", null, "下载数据为空")]
    [InlineData("download", "", "下载数据解析失败：JSON 为空")]
    [InlineData("download", "null", "下载数据解析失败：反序列化失败")]
    [InlineData("download", "{", "下载数据解析失败：")]
    [InlineData("query", null, "查询数据为空")]
    [InlineData("query", "[", "查询数据解析失败：")]
    public void A_broken_answer_from_the_channels_thread_fails_on_the_main_thread(string kind, string? json, string reason)
    {
        List<(string, bool)> heard = [];
        var proxy = new CloudCallbackProxy
        {
            OnDownloadSuccess = _ => heard.Add(("item", MainThread.IsCurrent)),
            OnDownloadFail = text => heard.Add((text, MainThread.IsCurrent)),
            OnQuerySuccess = _ => heard.Add(("list", MainThread.IsCurrent)),
            OnQueryFail = text => heard.Add((text, MainThread.IsCurrent)),
        };
        var data = json is null ? null : new FolderChannel.Json(json);
        // The proxy is called from a separate thread and Join waits for it, so the callbacks can
        // report the main thread only if the proxy hands them over to be run by PumpUntil.
        var answer = new Thread(() =>
        {
            if (kind == "download") proxy.DownloadSuccess(data);
            else proxy.QuerySuccess(data);
        });
        answer.Start();
        answer.Join();
        PumpUntil(() => heard.Count > 0);

        var (text, onMainThread) = Assert.Single(heard);
        // Only the start is compared, because for malformed JSON more text may follow the fixed
        // prefix.
        Assert.StartsWith(reason, text);
        Assert.True(onMainThread);
    }
}
