/*
 * Builds the sound and music managers under one lasting root object and connects them to the frame
 * loop, low memory events and the player's volume settings. Both managers resolve audio ids
 * through the getter held here, which they reach by way of Visitor.Audio. Periodic passes reclaim
 * ended tracks and trim idle ones, while low memory destroys the idle ones outright.
 */
namespace VudIruv;

/// <summary>The owner of all managed sound, reached as <see cref="Visitor.Audio"/>. It follows the player's volumes.</summary>
public class AudioSystem
{
    private readonly SoundManager _soundManager;
    private readonly MusicManager _musicManager;
    private readonly AudioRawGetter _rawGetter = new();
    private readonly int gcFrameRate;

    public AudioSystem()
    {
        // A project without the asset still gets a settings object, so the pool limits and the
        // interval have values.
        var setting = AudioSystemSetting.Instance ?? SettingsAsset.Create<AudioSystemSetting>();
        gcFrameRate = setting.gcFrameRate;

        var root = new SceneObject("_AudioSystem_") { SurvivesSceneLoads = true }.Transform;
        _rawGetter.Init();
        _soundManager = new SoundManager(new SceneObject("Audio", root).Transform, setting.maxSoundPool);
        _musicManager = new MusicManager(new SceneObject("Music", root).Transform, setting.maxMusicPool);

        Visitor.Driver?.AddFrameUpdate(Update);
        Visitor.GameCenter.AddListener(EventName.LOW_MEMORY, OnLowMemory);
        Visitor.UserData.AddListener(EventName.SOUND_VOLUME_CHANGED, ApplySoundVolume);
        Visitor.UserData.AddListener(EventName.MUSIC_VOLUME_CHANGED, ApplyMusicVolume);
        // The listeners hear only later changes, so the present volumes are applied once here.
        ApplySoundVolume();
        ApplyMusicVolume();
    }

    public SoundManager Sound => _soundManager;

    public MusicManager Music => _musicManager;

    public AudioRawGetter RawGetter => _rawGetter;

    private void ApplySoundVolume() => _soundManager.VolumeFactor = Visitor.UserData.SoundVolume;

    private void ApplyMusicVolume() => _musicManager.VolumeFactor = Visitor.UserData.MusicVolume;

    private void Update()
    {
        // At 300 the passes run on frames 300, 600 and so on. The first test also keeps the
        // remainder from dividing by zero.
        if (gcFrameRate <= 0 || Time.Frame % gcFrameRate != 0) return;
        _soundManager.AutoGC();
        _musicManager.AutoGC();
    }

    private void OnLowMemory()
    {
        _soundManager.AutoRelease();
        _musicManager.AutoRelease();
    }
}
