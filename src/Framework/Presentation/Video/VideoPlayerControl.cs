namespace VudIruv;

/// <summary>Plays films through the main camera, and reports once per play when one has ended or failed.</summary>
public class VideoPlayerControl : BaseObject
{
    /// <summary>The one on this object when unset.</summary>
    public FilmPlayer? videoPlayer;

    private Action? OnComplete;

    public FilmPlayer VideoPlayer => videoPlayer ??= SceneObject.GetOrAddComponent<FilmPlayer>();

    /// <summary>Plays the clip, or without one the player's own. The callback of an earlier play is dropped.</summary>
    public void Play(FilmClip? clip, Action? onComplete = null)
    {
        OnComplete = onComplete;
        if (clip is not null) VideoPlayer.Clip = clip;
        VideoPlayer.Play();
    }

    public void Stop()
    {
        if (VideoPlayer.IsPlaying) VideoPlayer.Stop();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        VideoPlayer.Camera = Camera.Main;
        VideoPlayer.Ended += OnEnded;
        VideoPlayer.Failed += OnFailed;
    }

    protected override void OnDestroyHandle()
    {
        videoPlayer?.Ended -= OnEnded;
        videoPlayer?.Failed -= OnFailed;
        base.OnDestroyHandle();
    }

    private void OnEnded()
    {
        if (!VideoPlayer.Loop) Complete();
    }

    // A broken film must not hold up the story.
    private void OnFailed(string message)
    {
        Log.Error($"VideoPlayerControl Error: {message}");
        Complete();
    }

    private void Complete()
    {
        var callback = OnComplete;
        OnComplete = null;
        callback?.Invoke();
    }
}
