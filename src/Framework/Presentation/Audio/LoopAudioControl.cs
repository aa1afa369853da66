namespace VudIruv;

/// <summary>Plays an audio entry on a source of the scene's own, with a fresh pick of clip each time it is enabled.</summary>
public class LoopAudioControl : BaseObject
{
    public SoundSource audioSource = null!;
    [AudioId] public string audioId = "";

    /// <summary>It starts paused.</summary>
    public bool isEnablePause;

    private SoundSource? LoadedSource => audioSource.Clip is null ? null : audioSource;

    public void PlayAudio()
    {
        if (audioId == "") return;
        audioSource.Clip = PickClip();
        if (!audioSource.IsPlaying) audioSource.Play();
    }

    public void PlayAudio(bool loop)
    {
        PlayAudio();
        audioSource.Loop = loop;
    }

    public void PlayAudioOneShot()
    {
        if (audioId != "" && PickClip() is { } clip) audioSource.PlayOneShot(clip);
    }

    public void PauseAudio() => LoadedSource?.Pause();

    public void UnPauseAudio() => LoadedSource?.Resume();

    public void StopAudio() => LoadedSource?.Stop();

    public void ReplayAudio()
    {
        if (audioSource.IsPlaying) StopAudio();
        PlayAudio();
    }

    /// <summary>Only moves the position; a stopped source stays stopped.</summary>
    public void PlayFromRandomTime()
    {
        if (audioSource.Clip is { } clip) audioSource.Position = Chance.Range(0, clip.Length);
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        PlayAudio();
        if (isEnablePause) PauseAudio();
    }

    private SoundClip? PickClip() => Visitor.Audio?.RawGetter.GetClipByAudioId(audioId);
}
