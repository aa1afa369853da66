namespace QuarnNew;

/// <summary>Awaitable forms of skeletal animation, and delayed sounds.</summary>
public static class AsyncTaskExt
{
    /// <summary>Completes at the skeleton's next completion, whichever track that is on.</summary>
    public static Task PlayAnimationAsync(this ISkeleton skeleton, int track, string animName, bool isLoop)
    {
        var done = new TaskCompletionSource();
        var tracks = skeleton.Tracks ?? throw new InvalidOperationException("The skeleton has no asset.");
        tracks.Play(track, animName, isLoop);
        tracks.Completed += OnCompleted;
        return done.Task;

        void OnCompleted(Playback _)
        {
            tracks.Completed -= OnCompleted;
            done.TrySetResult();
        }
    }

    public static void PlayDelay(this SoundManager sound, string audioID, float delay, bool isLoop = false) =>
        sound.PlayDelay(audioID, delay, CancellationToken.None, isLoop);

    public static void PlayDelay(this SoundManager sound, string audioID, float delay, CancellationToken token, bool isLoop = false)
    {
        WaitAndPlay().Forget();

        async Task WaitAndPlay()
        {
            await Wait.Seconds(delay, token);
            sound.Play(audioID, isLoop);
        }
    }
}
