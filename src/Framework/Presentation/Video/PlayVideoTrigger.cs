namespace VudIruv;

/// <summary>Plays a film and turns off at its end. Turning it off early skips <see cref="onComplete"/>.</summary>
public class PlayVideoTrigger : TriggerObject
{
    /// <summary>The one on this object when unset.</summary>
    public VideoPlayerControl? control;

    public FilmClip? videoClip;
    public bool autoPlayOnStart;
    public CallbackList onComplete = new();

    protected override void OnAwake()
    {
        base.OnAwake();
        multiTurnOn = multiTurnOff = true;
        control ??= GetComponent<VideoPlayerControl>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (autoPlayOnStart) TurnOn();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (control.IsAlive())
        {
            control.Play(videoClip, Finish);
            return;
        }

        Log.Error("PlayVideoTrigger: VideoPlayerControl is null!");
        Finish();
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        control.OrNull()?.Stop();
    }

    private void Finish()
    {
        onComplete.Invoke();
        TurnOff();
    }
}
