namespace QuarnNew;

/// <summary>The one way into the game, for the executable, the workbench and the tests.</summary>
public static class GameStart
{
    public const string FirstScene = "Launcher";

    /// <summary>Whether the scene that was asked for last has come in and can be seen.</summary>
    public static bool HasArrived => Visitor.Level?.CurrentSceneName == Scenes.CurrentName && !Visitor.CameraFade.IsActive;

    /// <summary>Starts the game on a running engine. False when the first scene cannot be read.</summary>
    public static bool Launch()
    {
        if (LoginFlow.CurrentLoginFlow is null) LoginFlow.CreateCustomLoginFlow<DefaultLoginFlow>(enableSlot: true);
        if (!Scenes.Load(FirstScene)) return false;

        Visitor.Flow.Register<FlowLogin>().Failed += reason => App.Fail(DescribeFailure(reason));
        return true;
    }

    /// <summary>What the player is told when a chapter's slot cannot be loaded; the game stops there, as it does at start-up.</summary>
    public static string DescribeSlotFailure(string? slotName, string reason)
    {
        var main = Visitor.SaveData.Default;
        if (main.IsDirty) return $"Your progress could not be written, so the chapter was not loaded over it.\n{Printable(reason)}";
        return main is SaveDataForFile files ? DescribeDamage(reason, files, slotName) : Printable(reason);
    }

    // The stores load one after another, so the first that has not loaded is the one at fault.
    private static string DescribeFailure(string reason)
    {
        BaseSaveData?[] stores = [Visitor.SaveData.Default, Visitor.SaveData.Global, Visitor.SaveSlot.SlotDescriptionFileData];
        return stores.OfType<SaveDataForFile>().FirstOrDefault(store => !store.IsLoaded) is { } damaged
            ? DescribeDamage(reason, damaged, null)
            : Printable(reason);
    }

    private static string DescribeDamage(string reason, SaveDataForFile damaged, string? slotName) => $"""
        A save could not be read, and has been left as it is.
        {Printable(reason)}

        File: {Path.GetFullPath(damaged.GetFilePath(slotName))}
        Backups: {Path.GetFullPath(damaged.BackupFolderPath)}

        Put a backup in its place, or move it away, and start again.
        """;

    // The reason may quote the damaged file, and a zero from there would cut a message box short.
    private static string Printable(string reason) => string.Concat(reason.Where(character => !char.IsControl(character)));
}
