namespace VudIruv;

/// <summary>One audio entry: the clips that an id stands for, and how they are played.</summary>
public class AudioParam
{
    public string audioId = "";

    /// <summary>A label for authors.</summary>
    public string name = "";

    public float volumeFactor = 1;
    public float pitchFactor = 1;
    public string audioFolder = "Audios";
    public string audioPath = "";

    /// <summary>Whole resource paths of clips that are as likely to be played as the main one.</summary>
    public List<string> randomAudios = [];

    public string AudioPath => string.IsNullOrEmpty(audioFolder) ? audioPath : $"{audioFolder}/{audioPath}";

    /// <summary>Where an authoring tool starts looking for the file.</summary>
    public string AudioParentFolder => Path.Combine(AudioSystemSetting.AuthoringFolder, audioFolder);
}

/// <summary>The audio entry that is played for a set of materials.</summary>
public class AudioMaterialParam
{
    [AudioId] public string matchAudioId = "";
    [AudioMaterialId] public List<string> materials = [];

    public string ID => AudioExtra.CombineId(materials);
}
