namespace VudIruv;

/// <summary>
/// The player's settings and the chapter played last, kept in the global store. A change of volume raises an event.
/// </summary>
public class UserData : EventDispatcher
{
    public const string CurrentChapterKey = "Last_Chapter";

    private const string LanguageKey = "Current_Language";
    private const string SoundVolumeKey = "SoundVolume";
    private const string MusicVolumeKey = "MusicVolume";
    private const float DefaultVolume = 0.6f;

    public float SoundVolume
    {
        get => Store.GetFloat(SoundVolumeKey, DefaultVolume);
        set
        {
            Store.SetFloat(SoundVolumeKey, value);
            DispatchEvent(EventName.SOUND_VOLUME_CHANGED);
        }
    }

    public float MusicVolume
    {
        get => Store.GetFloat(MusicVolumeKey, DefaultVolume);
        set
        {
            Store.SetFloat(MusicVolumeKey, value);
            DispatchEvent(EventName.MUSIC_VOLUME_CHANGED);
        }
    }

    /// <summary>The chosen language, or <c>None</c> to follow the device. Setting it switches the game's texts.</summary>
    public LanguageId LanguageId
    {
        get => (LanguageId)Store.GetEnum(LanguageKey, LanguageId.None);
        set
        {
            Store.SetEnum(LanguageKey, value);
            Visitor.Localization.ChangeLanguage(value);
        }
    }

    public EGameChapter CurrentChapter
    {
        get => (EGameChapter)Store.GetEnum(CurrentChapterKey, EGameChapter.Chapter1);
        set => Store.SetEnum(CurrentChapterKey, value);
    }

    private static BaseSaveData Store => Visitor.SaveData.Global;

    /// <summary>Has everything that follows the volumes read them again.</summary>
    internal void AnnounceVolumes()
    {
        DispatchEvent(EventName.SOUND_VOLUME_CHANGED);
        DispatchEvent(EventName.MUSIC_VOLUME_CHANGED);
    }
}
