/*
 * Supplies sound tracks by copying one inactive template object, made when the first track is
 * needed. Spawning activates a track's object; returning it retires the track, silences and
 * deactivates the object, and lets go of its clip. Both return and destruction tolerate a source
 * that is already gone.
 */
namespace VudIruv;

/// <summary>The tracks of one manager, each on a scene object of its own.</summary>
public class AudioSourcePool(Transform parent) : TemplatePool<SoundTrack>
{
    private readonly Transform _parent = parent;
    private SceneObject? _prefab;

    protected override void OnObjectSpawned(SoundTrack com)
    {
        if (com.AudioSource.OrNull() is not { } source) return;
        source.PlayOnEnable = false;
        source.SceneObject.SetActive(true);
    }

    protected override void OnObjectDeSpawned(SoundTrack com)
    {
        // Retiring comes before the source check, so that older holds on the track lapse even if
        // its source is gone.
        com.Retire();
        if (com.AudioSource.OrNull() is not { } source) return;
        source.Stop();
        source.SceneObject.SetActive(false);
        CleanAudioSource(source);
    }

    protected override SoundTrack CreateInstance() =>
        new(ZunTool.Instance<SoundSource>(_prefab ??= CreateDefaultPrefab(), _parent));

    protected override void DestroyInstance(SoundTrack com)
    {
        com.Retire();
        if (com.AudioSource.OrNull() is not { } source) return;
        CleanAudioSource(source);
        source.SceneObject.Destroy();
    }

    private SceneObject CreateDefaultPrefab()
    {
        var prefab = new SceneObject("_Audio_Prefab_", _parent);
        prefab.AddComponent<SoundSource>(source => source.PlayOnEnable = false);
        prefab.SetActive(false);
        return prefab;
    }

    /// <summary>Takes the clip from the source, and unloads it unless an active track holds it too.</summary>
    private void CleanAudioSource(SoundSource source)
    {
        if (source.Clip is not { } clip) return;
        // Cleared before the search, so this track cannot count as another user of the clip. If
        // two tracks share a clip, the first to return leaves it loaded and the second unloads it.
        source.Clip = null;
        foreach (var track in ActiveObjects)
            if (track.AudioSource.OrNull()?.Clip == clip) return;
        clip.Unload();
    }
}
