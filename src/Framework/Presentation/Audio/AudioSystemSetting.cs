namespace VudIruv;

/// <summary>The audio entries, and how many idle tracks are kept.</summary>
public class AudioSystemSetting : BaseScriptableObject
{
    public const string AuthoringFolder = "Assets/Game/Resources/";
    public const string HelpText = $"Keep audio files under {AuthoringFolder}";

    private static AudioSystemSetting? _instance;

    /// <summary>Frames between two release passes; none are run at 0 or less.</summary>
    public int gcFrameRate = 300;

    public int maxSoundPool = 16;
    public int maxMusicPool = 4;

    /// <summary>Whether an authoring tool lists the pools' template objects.</summary>
    public bool developmentMode;

    public List<AudioParam> audioParams = [];
    public List<AudioMaterialParam> audioMaterials = [];

    static AudioSystemSetting() => ProcessState.OnReset(() => _instance = null);

    public static AudioSystemSetting? Instance
    {
        get
        {
            _instance = _instance.OrNull() ?? Resources.Load<AudioSystemSetting>(nameof(AudioSystemSetting));
            if (_instance is null) Log.Error("项目未设置AudioSystemSetting");
            return _instance;
        }
    }

    public void OpenWindow() => ZunEditorBridge.Internal_OpenAudioSystemWindow();
}
