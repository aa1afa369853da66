namespace QuarnNew;

/// <summary>Binds the game's progress sections to the main store.</summary>
public static class SaveSlotManagerExtension
{
    public static void BindRegisterSubSaveDataEvent(this SaveDataManager manager) => RegisterSubSaveData();

    /// <summary>The order here is the order of the keys in a save file.</summary>
    public static void RegisterSubSaveData()
    {
        ISubSaveData[] sections =
        [
            MiniGameSaveData.Instance, PropSaveData.Instance, DialogueSaveData.Instance, CardSaveData.Instance,
            PropBackpackSaveData.Instance, AnimSaveData.Instance, MiniGameInputSaveData.Instance,
            AchievementPuzzleSaveData.Instance,
        ];
        foreach (var section in sections) Visitor.SaveData.Default.RegisterSubData(section);
        Log.Info("RegisterSubSaveData");
    }
}
