namespace QuarnNew.Nodes;

/// <summary>Starts a sound and moves on. The sound fades out with the tree's object or, on request, at the tree's end.</summary>
public class PlaySound : InstantAction
{
    [AudioId] public string soundId = "";
    public float delay;
    public float fadeOut = 0.2f;
    public bool loop;
    public bool stopIfTreeCompleted;

    private SoundPlay track;

    public override void OnAwake() => SceneObject.Lifetime.Register(ClearTrack);

    public override void OnTreeComplete()
    {
        if (!stopIfTreeCompleted) return;
        Owner.CancelCalls(Play);
        ClearTrack();
    }

    protected override void Act()
    {
        if (soundId != "") Owner.CallAfter(delay, Play);
    }

    private void Play() => track = Visitor.Audio.Sound.Play(soundId, loop)?.CurrentPlay ?? default;

    private void ClearTrack()
    {
        track.FadeOutAndStop(fadeOut);
        track = default;
    }
}
