/*
 * Turns animation callbacks into tasks, and starts sounds after a wait. PlayAnimAsync and
 * AnimCompleteAsync give the skeleton a callback, made in When, that completes the returned task;
 * AddAnimAsync queues first and then listens through AnimCompleteAsync. Such a task ends only when
 * its callback arrives, whereas PlayDelay hands its caller nothing to await.
 */
namespace QuarnNew;

/// <summary>Awaitable forms of skeletal animation, and delayed sounds.</summary>
public static class AsyncTaskExt
{
    public static Task PlayAnimAsync(this BaseSkCtl skeleton, int track, string animName, bool isLoop = false) =>
        When(done => skeleton.SetAnimation(track, animName, isLoop, done));

    public static Task AddAnimAsync(this BaseSkCtl skeleton, int track, string animName, bool isLoop = false, float delay = 0)
    {
        skeleton.AddAnimation(track, animName, isLoop, delay);
        return skeleton.AnimCompleteAsync(track, animName);
    }

    public static Task AnimCompleteAsync(this BaseSkCtl skeleton, int track, string animName) =>
        When(done => skeleton.SetAnimOnComplete(track, animName, done));

    /// <summary>
    /// Completes once the named animation is the current one, not when it has finished playing.
    /// </summary>
    public static Task WaitUntilAnim(this BaseSkCtl skeleton, string animName) =>
        Wait.Until(() => skeleton.AnimationName == animName).AsTask();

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
            // Leaves the event before completing, so later laps and other tracks no longer reach
            // this handler.
            tracks.Completed -= OnCompleted;
            done.TrySetResult();
        }
    }

    public static void PlayDelay(this SoundManager sound, string audioID, float delay, bool isLoop = false) =>
        sound.PlayDelay(audioID, delay, CancellationToken.None, isLoop);

    public static void PlayDelay(
        this SoundManager sound, string audioID, float delay, CancellationToken token, bool isLoop = false)
    {
        WaitAndPlay().Forget();

        async Task WaitAndPlay()
        {
            // The token covers only this wait; cancelling after it does not stop the sound.
            await Wait.Seconds(delay, token);
            sound.Play(audioID, isLoop);
        }
    }

    // A looping animation calls back at every lap.
    private static Task When(Action<Action> listen)
    {
        var done = new TaskCompletionSource();
        // TrySetResult ignores repeated calls, where SetResult would throw at the second lap.
        listen(() => done.TrySetResult());
        return done.Task;
    }
}
