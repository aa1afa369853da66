namespace QuarnNew;

/// <summary>A level that is only a film: it silences the music, plays, and returns to the menu.</summary>
public class VideoLevel : BaseObject
{
    public PlayVideoTrigger playVideoTrigger = null!;

    protected override void OnStart()
    {
        base.OnStart();
        CallAfter(1, Visitor.Audio.Music.StopAll);
        playVideoTrigger.onComplete.AddListener(Visitor.Level.BackToMenu);
        playVideoTrigger.TurnOn();
    }
}
