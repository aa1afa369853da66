/*
 * Plays a short film through a PlayVideoTrigger built from content and checks when the trigger
 * reports completion. The constructor puts the clip and the scene in the content folder, loads
 * them and hooks a counter to onComplete, which both tests read at the end.
 */
namespace VudIruv.Tests;

public class VideoTests : EngineTest
{
    private readonly PlayVideoTrigger _trigger;
    private int _completions;

    public VideoTests()
    {
        File.Copy(Path.Combine(RepositoryRoot, "tests/Engine.Tests/Film/Patches.webp"), Path.Combine(ContentFolder, "Film.webp"));
        WriteContent("Cinema.yaml", "{FilmPlayer: , VideoPlayerControl: , PlayVideoTrigger: {videoClip: Film}}");
        _trigger = Template.Instantiate(Resources.Load<SceneObject>("Cinema")!).GetComponent<PlayVideoTrigger>()!;
        _trigger.onComplete.AddListener(() => _completions++);
    }

    [Theory]
    [InlineData("end", 1, false)]
    [InlineData("replay", 1, false)]
    [InlineData("skip", 0, false)]
    [InlineData("loop", 0, true)]
    public void OnlyTheFilmsEndCompletesIt(string course, int completions, bool staysOn)
    {
        var player = _trigger.control!.VideoPlayer;
        player.Loop = course == "loop";
        _trigger.TurnOn();
        Advance(0.5f);
        // Turning on again half a second in still gives one completion, not two.
        if (course == "replay") _trigger.TurnOn();
        if (course == "skip") _trigger.TurnOff();
        // Three more seconds outlast the film, so only the looping player is still on.
        Advance(3);
        Assert.Equal((completions, staysOn, staysOn), (_completions, _trigger.IsTurnOn, player.IsPlaying));
    }

    [Fact]
    public void AMissingFilmOrControlStillLetsTheStoryGoOn()
    {
        _trigger.videoClip = null;
        _trigger.TurnOn();
        Step(2);
        ExpectError("VideoPlayerControl Error: ");
        _trigger.control = null;
        _trigger.TurnOn();
        ExpectError("PlayVideoTrigger: VideoPlayerControl is null!");
        // The missing clip and the missing control each count as a completion, which makes two.
        Assert.Equal((2, false), (_completions, _trigger.IsTurnOn));
    }
}
