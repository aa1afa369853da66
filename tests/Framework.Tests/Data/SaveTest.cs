namespace VudIruv.Tests;

/// <summary>A progress section that is a list of words.</summary>
public class WordSection<T> : SubSaveData<T> where T : class, new()
{
    public List<string> Words { get; private set; } = [];

    public void Add(string word)
    {
        Words.Add(word);
        SetDirty();
    }

    protected override void OnLoadAfterHandle(string? slotName) =>
        Words = FromJson<List<string>>(Owner.GetString(typeof(T).Name)) ?? [];

    protected override void OnSaveBeforeHandle(string? slotName) => Owner.SetString(typeof(T).Name, ToJson(Words));

    protected override void OnDataDeletedHandle() => Words.Clear();
}

public class Props : WordSection<Props>;

public class Cards : WordSection<Cards>;

/// <summary>Starts and continues chapters as the game does, and looks at the files.</summary>
public abstract class SaveTest : EngineTest
{
    /// <summary>Returns why the login failed.</summary>
    internal static string? LogIn()
    {
        string? failure = null;
        LoginFlow.CreateCustomLoginFlow<DefaultLoginFlow>(enableSlot: true).StartLogin(() =>
        {
            SaveSlotModule.Instance.Init();
            Visitor.SaveData.Default.RegisterSubData(Props.Instance);
            Visitor.SaveData.Default.RegisterSubData(Cards.Instance);
        }, reason => failure = reason);
        return failure;
    }

    /// <summary>Returns why the load failed.</summary>
    internal static string? Continue(string slot)
    {
        string? failure = null;
        Visitor.SaveSlot.LoadSlot(slot, SaveSlotModule.Instance.SetSelectSlotName, (_, reason) => failure = reason);
        return failure;
    }

    protected static void NewGame(string slot)
    {
        SaveSlotModule.Instance.SetSelectSlotName(slot);
        if (Visitor.SaveSlot.HasSlot(slot)) Visitor.SaveSlot.DeleteSlot(slot);
        Assert.Null(Continue(slot));
    }

    protected string PathOf(string file) => $"{DataFolder}/savedatas/{file}.sav";

    protected string Read(string file) => File.ReadAllText(PathOf(file));

    protected void Write(string file, string text) => AtomicFile.WriteText(PathOf(file), text);

    /// <summary>
    /// Makes writes of that file fail until the result is deleted. Permissions would not stop a privileged user.
    /// </summary>
    protected DirectoryInfo BlockWrites(string file) => Directory.CreateDirectory(PathOf(file) + ".tmp");

    protected SaveDataForFile LoadedStore(BaseSaveSetting? setting = null, string userId = "")
    {
        var store = new SaveDataForFile(userId, DataFolder, "savedata", setting);
        store.LoadData(fail: (_, reason) => Assert.Fail(reason));
        return store;
    }
}
