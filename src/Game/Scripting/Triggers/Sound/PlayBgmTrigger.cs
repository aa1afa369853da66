namespace QuarnNew;

/// <summary>Changes the music to an audio id, or else to one of several clips.</summary>
public class PlayBgmTrigger : TriggerObject
{
    private const float FadeSeconds = 0.3f;

    [AudioId] public string musicId = "";
    public List<string> bgms = [];

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (musicId != "")
            Visitor.Audio.Music.FadeChangeBgm(musicId, FadeSeconds);
        else if (ZunTool.GetRandomValueFromList(bgms) is { } path && Visitor.Audio.RawGetter.GetClipByResPath(path) is { } clip)
            Visitor.Audio.Music.FadeChangeBgm(clip, FadeSeconds);
    }
}
