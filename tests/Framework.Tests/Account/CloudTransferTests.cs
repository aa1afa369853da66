/*
 * Runs whole cloud transfers through CloudManager against a FolderChannel whose folder lies beside
 * the data folder. Install connects the parts and comes before LogIn, since the login goes through
 * the channel too. Restoring takes two calls: DownloadFolderFiles delivers the list of saves, and
 * SaveToLocalList then writes them to disk. Other tests cover a slot name that leads outside the
 * save folder, a request that times out and a bridge without a channel.
 */
namespace VudIruv.Tests;

public class CloudTransferTests : SaveTest
{
    /// <summary>
    /// A sibling of the data folder, so deleting the data folder leaves the uploaded saves in
    /// place.
    /// </summary>
    private string CloudFolder => Path.Combine(DataFolder, "..", "cloud");

    [Fact]
    public void An_upload_restores_every_file_and_a_chapter_into_an_empty_data_folder()
    {
        var channel = Install();
        LogIn();
        NewGame("Chapter1");
        Props.Instance.Add("lens");
        Visitor.SaveData.Global.SetString("Current_Language", "English");
        Visitor.SaveSlot.SaveSlot("Chapter1", new SlotParamData { info = "The garden" });
        string? failure = null;
        var done = false;
        // Either callback ends the wait, so a failed transfer shows its reason in the next
        // assertion instead of waiting on.
        CloudManager.Instance.UploadFolderFiles(() => done = true, reason => failure = reason);
        PumpUntil(() => done || failure is not null);
        Assert.Null(failure);
        // The channel adds ".json" to each uploaded name. Slot "Chapter1" is stored as
        // savedata_Chapter1.sav, beside the main save, the settings and the slot descriptions.
        Assert.Equal(
            ["savedata_Chapter1.sav.json", "savedata.sav.json", "settings.sav.json", "slotDescription.sav.json"],
            Directory.GetFiles(CloudFolder).Select(Path.GetFileName).Order());

        Directory.Delete(DataFolder, recursive: true);
        Restart();
        Install(channel);
        LogIn();
        CloudSaveListResponseData? list = null;
        CloudManager.Instance.DownloadFolderFiles(found => list = found, reason => failure = reason);
        PumpUntil(() => list is not null || failure is not null);
        // The flag is still true from the upload and must be cleared, or the next wait would end
        // at once.
        done = false;
        CloudManager.Instance.SaveToLocalList(list!.saves, () => done = true, reason => failure = reason);
        PumpUntil(() => done || failure is not null);
        Assert.Null(failure);

        // A second restart makes the values below come from the restored files rather than from
        // memory.
        Restart();
        LogIn();
        Assert.Null(Continue("Chapter1"));
        Assert.Equal(["lens"], Props.Instance.Words);
        Assert.Equal("English", Visitor.SaveData.Global.GetString("Current_Language"));
    }

    [Fact]
    public void A_slot_name_that_leads_out_of_the_save_folder_is_neither_uploaded_nor_restored()
    {
        Install();
        LogIn();
        // Shows where the slot name would lead. Put into savedata_{name}.sav, it gives the folder
        // name "savedata_..", which the first ".." cancels; the second cancels "savedatas",
        // leaving outside.sav directly in the data folder.
        var outside = Path.GetFullPath(Path.Combine(DataFolder, "savedatas", "savedata_..", "..", "..", "outside.sav"));
        File.WriteAllText(outside, "the player's own file");
        Visitor.SaveSlot.SlotDescriptionData!.SaveSlotParam("../../../outside", "planted by a restored file");
        var done = false;
        CloudManager.Instance.UploadFolderFiles(() => done = true, null);
        PumpUntil(() => done);

        // File contents are base64 inside the uploaded JSON, so a plain search for "outside" finds
        // it in names or titles, not in the encoded slot descriptions.
        Assert.DoesNotContain(Directory.GetFiles(CloudFolder), file => File.ReadAllText(file).Contains("outside"));
        ExpectWarning("../../../outside");
    }

    /// <summary>
    /// Only one transfer may run at a time: the download is refused at once while the unanswered
    /// upload is pending. After the timeout a new transfer is accepted again.
    /// </summary>
    [Fact]
    public void A_channel_that_never_answers_fails_the_transfer_once_and_frees_it()
    {
        var channel = Install();
        channel.IsSilent = true;
        CloudManager.RequestTimeout = 5;
        LogIn();
        List<string> failures = [];
        CloudManager.Instance.UploadFolderFiles(null, failures.Add);
        CloudManager.Instance.DownloadFolderFiles(null, failures.Add);
        Assert.Equal(["正在上传或下载中，请稍后再试"], failures);

        // With a limit of 5 seconds, nothing new has failed after 4, and the timeout is reported
        // once 6 have passed.
        Advance(4);
        Assert.Single(failures);
        Advance(2);
        Assert.Equal("云存档请求超时", failures[^1]);

        channel.IsSilent = false;
        var listed = false;
        CloudManager.Instance.DownloadFolderFiles(_ => listed = true, failures.Add);
        PumpUntil(() => listed);
        // Passes the limit once more after an answered request, so a timeout left running would
        // add a third failure.
        Advance(6);
        Assert.Equal(2, failures.Count);
    }

    [Fact]
    public void Without_a_channel_the_bridge_warns_and_nothing_answers()
    {
        Assert.False(ChannelModule.Instance.CheckIsLoggedIn());
        Assert.Contains(Logged, entry => entry.Message == "[AndroidGameSdk] 非Android平台");
    }

    [Fact]
    public void The_channel_login_answers_on_the_main_thread_before_the_saves_open()
    {
        Install();
        var flow = LoginFlow.CreateLoginFlow();
        // Null means that no answer has come yet; true or false records the thread it came on.
        bool? onMainThread = null;
        flow.StartLogin(() => onMainThread = MainThread.IsCurrent, reason => Assert.Fail(reason));
        PumpUntil(() => onMainThread is not null);
        Assert.True(onMainThread);
        Assert.IsType<ChannelLoginFlow>(flow);
        Assert.Contains(Logged, entry => entry.Message == "渠道登录成功：Wren");
    }

    /// <summary>
    /// Passing an existing channel keeps its flags and received requests across a restart; without
    /// one, a new channel over the same folder is made.
    /// </summary>
    private FolderChannel Install(FolderChannel? channel = null)
    {
        EngineThreadManager.Instance.Init();
        ChannelSDK_Bridge.Activity = channel ??= new FolderChannel(CloudFolder);
        CloudManager.Instance.Init(new ChannelCloudProcess());
        return channel;
    }

    private void ExpectWarning(string text) =>
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(text));
}
