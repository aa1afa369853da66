/*
 * Requests the music change once per start of the task, not in its updates.
 */
namespace QuarnNew.Nodes;

/// <summary>Changes the music.</summary>
public class PlayBGM : ActionTask
{
    [AudioId] public string musicId = "";

    public override void OnStart() => Visitor.Audio.Music.FadeChangeBgm(musicId, 0.3f);
}
