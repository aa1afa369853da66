/*
 * A turn-on schedules the sound after delay and keeps the resulting play in track, which a
 * turn-off stops at once and a disable or destroy fades out if its flag is set. Only the newest
 * play is held, so when turn-ons overlap, a later stop does not reach the earlier sounds.
 */
namespace QuarnNew;

/// <summary>Plays a sound at each turn-on; a turn-off stops the one that was started last.</summary>
public class PlaySoundTrigger : TriggerObject
{
    [AudioId] public string audioId = "";
    public bool autoPlayOnStart;
    public float delay;
    public float fadeOut = 0.2f;
    public bool loop;
    public bool stopWhenDestroyed = true;
    public bool stopWhenDisable;

    private SoundPlay track;

    public override bool CanTurnOn => true;

    protected override void OnStart()
    {
        base.OnStart();
        multiTurnOn = multiTurnOff = true;
        if (autoPlayOnStart) TurnOn();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        // track is filled only once the delay has run; if Play returns null it becomes default.
        if (audioId != "") CallAfter(delay, () => track = Visitor.Audio.Sound.Play(audioId, loop)?.CurrentPlay ?? default);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        track.Stop();
        // Forgetting the play keeps a later disable or destroy from fading one that was already
        // stopped.
        track = default;
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        if (stopWhenDisable) FadeAway();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        if (stopWhenDestroyed) FadeAway();
    }

    private void FadeAway()
    {
        track.FadeOutAndStop(fadeOut);
        track = default;
    }
}
