namespace VudIruv;

/// <summary>Plays sounds on pooled tracks. A named track holds one sound at a time.</summary>
public class SoundManager
{
    private readonly AudioSourcePool _audioPool;
    private readonly int _poolCount;
    private float _volumeFactor = 1;

    public SoundManager(Transform parent, int poolCount = 16)
    {
        _poolCount = poolCount;
        _audioPool = new AudioSourcePool(parent);
        _audioPool.OnObjectSpawn += OnTrackSpawned;
    }

    public AudioSourcePool AudioPool => _audioPool;

    public float VolumeFactor
    {
        get => _volumeFactor;
        set
        {
            _volumeFactor = value;
            foreach (var track in _audioPool.ActiveObjects) track.VolumeFactor = value;
        }
    }

    private protected static AudioRawGetter RawGetter => Visitor.Audio.RawGetter;

    /// <returns>Null, with an error logged, when the id is empty or has no entry.</returns>
    public SoundTrack? Play(string? audioId, bool loop = false, string? trackName = null)
    {
        if (string.IsNullOrEmpty(audioId))
        {
            Log.Error("播放音频id不能为空");
            return null;
        }

        if (RawGetter.GetAudioParam(audioId) is not { } entry)
        {
            Log.Error($"播放音频项未配置:{audioId}");
            return null;
        }

        var clip = RawGetter.GetClipByAudioId(audioId);
        CheckRelease();
        var track = string.IsNullOrEmpty(trackName) ? CreateTrack() : GetTrack(trackName);
        track.Play(clip, entry.volumeFactor, loop, entry.pitchFactor);
        return track;
    }

    public SoundTrack Play(SoundClip? clip, float volume = 1, bool loop = false, float pitch = 1, bool completeEvent = false)
    {
        CheckRelease();
        var track = CreateTrack();
        track.Play(clip, volume, loop, pitch, completeEvent);
        return track;
    }

    public SoundTrack CreateTrack() => _audioPool.Spawn();

    /// <summary>The track of that name, or else a fresh one that is given the name.</summary>
    public SoundTrack GetTrack(string trackName) => _audioPool.Spawn(trackName);

    public void ReleaseTrack(SoundTrack? track)
    {
        if (track is not null) _audioPool.Despawn(track);
    }

    public bool ClearTrack(string trackName) => _audioPool.Despawn(trackName);

    public void StopAll() => _audioPool.DespawnAllActiveObjects();

    public void PauseAll() => _audioPool.ActiveObjects.ForEach(static track => track.Pause());

    // Over a copy, since a track that has ended reports so at once, and its listener may play another.
    public void UnPauseAll() => Array.ForEach([.. _audioPool.ActiveObjects], static track => track.UnPause());

    public void Destroy()
    {
        _audioPool.OnObjectSpawn -= OnTrackSpawned;
        _audioPool.DespawnAllActiveObjects(destroy: true);
    }

    /// <summary>Returns every track that is not playing to the pool, paused ones too.</summary>
    public void CheckRelease()
    {
        var tracks = _audioPool.ActiveObjects;
        for (var i = 0; i < tracks.Count;)
            if (tracks[i].IsPlaying || !_audioPool.Despawn(tracks[i])) i++;
    }

    /// <summary>Takes back the tracks that have ended, and trims the idle ones to the pool's size.</summary>
    public void AutoGC()
    {
        CheckRelease();
        if (_audioPool.ReleaseWithLimitCount(_poolCount)) Resources.UnloadUnused();
    }

    /// <summary>Destroys every idle track.</summary>
    public void AutoRelease() => _audioPool.Release();

    private void OnTrackSpawned(SoundTrack track, TemplatePool<SoundTrack> pool) => track.VolumeFactor = _volumeFactor;
}
