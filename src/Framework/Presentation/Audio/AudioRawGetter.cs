/*
 * Indexes the configured audio entries by id and by material set, then resolves lookups against
 * those indexes. A set of materials leads to an audio id, the id to an entry, and the entry to a
 * resource path that the loader turns into a clip. Init must run before any lookup can find
 * something.
 */
namespace VudIruv;

/// <summary>The index of the audio entries, which turns an id into a clip.</summary>
public class AudioRawGetter
{
    private readonly Dictionary<string, AudioParam> audioParamsDic = [];
    private readonly Dictionary<string, AudioMaterialParam> audioMaterialParams = [];
    /// <summary>
    /// Scratch space for one pick, refilled on each call to spare an allocation.
    /// </summary>
    private readonly List<string> tempRandomList = [];

    public AudioSystemSetting? AudioSetting => AudioSystemSetting.Instance;

    /// <summary>
    /// Clearing first lets a repeated call pick up changed settings without reporting every entry
    /// as a duplicate.
    /// </summary>
    public void Init()
    {
        audioParamsDic.Clear();
        audioMaterialParams.Clear();
        CreateIndex();
    }

    public bool HasAudio(string? audioId) => GetAudioParam(audioId) is not null;

    public AudioParam? GetAudioParam(string? audioId) => audioId is null ? null : audioParamsDic.GetValueOrDefault(audioId);

    /// <summary>A fresh pick among the entry's main clip and its alternatives.</summary>
    public SoundClip? GetClipByAudioId(string? audioId)
    {
        if (GetAudioParam(audioId) is not { } entry) return null;
        if (entry.randomAudios.Count == 0) return GetClipByResPath(entry.AudioPath);
        tempRandomList.Clear();
        tempRandomList.Add(entry.AudioPath);
        tempRandomList.AddRange(entry.randomAudios);
        // With two alternatives the list holds three paths, the main one at index 0.
        return GetClipByResPath(tempRandomList[Chance.Range(0, tempRandomList.Count)]);
    }

    public SoundClip? GetClipByResPath(string? resPath) =>
        string.IsNullOrEmpty(resPath) ? null : Visitor.Loader.LoadAudio(resPath);

    public AudioMaterialParam? GetAudioMaterial(IEnumerable<string>? materials) =>
        audioMaterialParams.GetValueOrDefault(AudioExtra.CombineId(materials));

    public string GetAudioIdByMaterials(IEnumerable<string>? materials) => GetAudioMaterial(materials)?.matchAudioId ?? "";

    private void CreateIndex()
    {
        // Without a settings asset both indexes stay empty, so lookups find no entry.
        if (AudioSetting is not { } setting) return;
        foreach (var entry in setting.audioParams)
            if (!audioParamsDic.TryAdd(entry.audioId, entry)) Log.Error($"Audio键值重复：{entry.audioId}");
        // The first entry of a key stays. Order does not tell sets apart, so Wood, Water and
        // Water, Wood collide.
        foreach (var entry in setting.audioMaterials)
            if (!audioMaterialParams.TryAdd(entry.ID, entry)) Log.Error($"AudioMaterial键值重复：{entry.ID}");
    }
}
