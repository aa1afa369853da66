namespace VudIruv;

/// <summary>Plays a sound once.</summary>
public class PlayAudioTrigger : TriggerObject
{
    [AudioId] public string audioId = "";

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (audioId != "") Visitor.Audio.Sound.Play(audioId);
    }
}
