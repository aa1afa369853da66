/*
 * Play stores the track it gets back, and the other three buttons act on the track stored last.
 * Before the first Play there is none, so they do nothing.
 */
namespace VudIruv.Samples;

/// <summary>Buttons that play, stop, pause and resume one piece of music on a named track.</summary>
public class ExampleBgmLogic(string audioId, string trackName) : ZunComponent
{
    private readonly string _audioId = audioId;
    private readonly string _trackName = trackName;
    private SoundTrack? _soundTrack;

    public ExampleBgmLogic() : this("", "") { }

    public SoundTrack? Track => _soundTrack;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        OnClick("PlayBtn", () => _soundTrack = Visitor.Audio.Music.Play(_audioId, true, _trackName));
        OnClick("StopBtn", () => _soundTrack?.Stop());
        OnClick("PauseBtn", () => _soundTrack?.Pause());
        OnClick("UnPauseBtn", () => _soundTrack?.UnPause());
    }

    /// <summary>
    /// The path must lead to a button in the template, or initialization fails on the null.
    /// </summary>
    private void OnClick(string path, Action click) => GetComponent<Button>(path)!.Clicked.AddListener(click);
}
