/*
 * Turns a user id into save stores on disk and reports the login's result through the base class.
 * OnLoginHandle picks the user, StartLoadSaveData queues one load per store, and the queue's
 * outcome leads to LoginSuccessHandle or LoginFailHandle. Subclasses can override the folder, the
 * file name, the store or the closing step.
 */
namespace VudIruv;

/// <summary>The login without an account: it opens the save files of the project's default user.</summary>
public class DefaultLoginFlow : BaseLoginFlow
{
    protected virtual string SaveFolderPath => SaveDataManager.DefaultSaveFolderPath;

    protected virtual string SaveFileName => "savedata";

    /// <summary>
    /// User "7" turns "savedata" into "savedata_7"; a null or empty id leaves the name bare.
    /// </summary>
    protected static string ExchangeFileName(string fileName, string? userId) =>
        string.IsNullOrEmpty(userId) ? fileName : $"{fileName}_{userId}";

    protected override void OnLoginHandle() => StartLoadSaveData(Visitor.Settings?.gameSetting.defaultUserId);

    /// <summary>Installs the user's stores and loads them one after another. The first that fails ends the login.</summary>
    protected void StartLoadSaveData(string? userId)
    {
        var queue = new SequenceAction();
        Visitor.SaveData.Default = Enqueue(SaveFileName, mainSlot: true);
        if (IsEnableSlot)
        {
            Visitor.SaveData.Global = Enqueue("settings", mainSlot: false);
            Visitor.SaveSlot.Init(Enqueue("slotDescription", mainSlot: false));
        }

        // Listeners go on before Start, so a result raised during Start is still heard.
        queue.AddListener(EventName.COMPLETE, OnLoadDataSuccessHandle);
        queue.AddListener<string>(EventName.FAIL, LoginFailHandle);
        queue.Start();

        // Call order is load order. The store is handed back before its load has run.
        BaseSaveData Enqueue(string fileName, bool mainSlot)
        {
            var store = CreateSaveData(ExchangeFileName(fileName, userId), mainSlot);
            queue.AddAction(new LoadSaveDataAction(store));
            return store;
        }
    }

    protected virtual void OnLoadDataSuccessHandle()
    {
        // A platform installed earlier is kept.
        if (Visitor.Social.ActivePlatform is null) Visitor.Social.Init(new DefaultSocialPlatform());
        LoginSuccessHandle();
    }

    protected virtual BaseSaveData CreateSaveData(string fileName, bool mainSlot) =>
        new SaveDataForFile("", SaveFolderPath, fileName, mainSlot ? new SaveSettingForFile { autoBackup = true } : null);
}
