/*
 * Gives static access to the data services. The save, slot and user data objects are created on
 * first read and kept until a setter or ResetData replaces them, while the other properties
 * forward to singletons that ResetData leaves alone.
 */
namespace VudIruv;

public static partial class Visitor
{
    public static BaseLoginFlow LoginFlow = null!;

    private static SaveDataManager? _saveData;
    private static SaveSlotManager? _saveSlot;
    private static UserData? _userData;

    public static SaveDataManager SaveData
    {
        get => _saveData ??= new SaveDataManager();
        set => _saveData = value;
    }

    public static SaveSlotManager SaveSlot
    {
        get => _saveSlot ??= new SaveSlotManager();
        set => _saveSlot = value;
    }

    public static UserData UserData
    {
        get => _userData ??= new UserData();
        set => _userData = value;
    }

    public static LocalizationManager Localization => LocalizationManager.Instance;

    public static FontModule FontModule => FontModule.Instance;

    public static RichTagManager RichTag => RichTagManager.Instance;

    public static SocialManager Social => SocialManager.Instance;

    /// <summary>
    /// The next read of a cleared property builds a new object, but LoginFlow has to be assigned
    /// again.
    /// </summary>
    private static void ResetData() => (LoginFlow, _saveData, _saveSlot, _userData) = (null!, null, null, null);
}
