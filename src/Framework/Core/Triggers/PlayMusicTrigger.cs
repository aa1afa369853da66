namespace VudIruv;

/// <summary>Loops a piece of music while on, on the default track or on a named one.</summary>
public class PlayMusicTrigger : TriggerObject
{
    [AudioId] public string audioId = "";
    public bool customTrack;
    public string trackName = "";

    private bool HasOwnTrack => customTrack && trackName != "";

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (audioId == "") return;
        if (HasOwnTrack) Visitor.Audio.Music.Play(audioId, loop: true, trackName);
        else Visitor.Audio.Music.PlayBgm(audioId);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        Visitor.Audio.Music.StopBgm(HasOwnTrack ? trackName : null);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        if (isTurnOn) TurnOff();
    }
}
