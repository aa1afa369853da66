/*
 * Plays a short film on a simulated clock and judges it by three pixels captured from the camera
 * and by the signals gathered in _heard. The constructor copies the film and its sound into the
 * content folder under one name, then spawns a player with a camera; each test starts playback
 * itself.
 */
namespace Offcuts.Engine.Tests;

/// <summary>The film is all red; at 0.25 s its left half turns green, at 0.5 s its top right blue; it ends at 1 s.</summary>
public class FilmPlayerTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly FilmPlayer _player;

    public FilmPlayerTests()
    {
        var tests = Path.Combine(RepositoryRoot, "tests/Engine.Tests");
        File.Copy(Path.Combine(tests, "Film/Patches.webp"), Path.Combine(ContentFolder, "Film.webp"));
        File.Copy(Path.Combine(tests, "Audio/Fixtures/Tone.ogg"), Path.Combine(ContentFolder, "Film.ogg"));
        _player = Spawn<FilmPlayer>(player => (player.Clip, player.Camera) = (Resources.Load<FilmClip>("Film"), Spawn<Camera>()));
        _player.Ended += () => _heard.Add("end");
        _player.Failed += _ => _heard.Add("error");
    }

    [Fact]
    public void FillsTheViewKeepsSkippedPatchesAndEndsOnce()
    {
        _player.Play();
        Step();
        Assert.Equal([Color.Red, Color.Red, Color.Red], Corners());
        // One step leaps over both patches, at 0.25 s and 0.5 s, so the player must apply each of
        // them and not just the latest.
        Host.Step(0.9f);
        Assert.Equal([Color.Green, Color.Blue, Color.Red], Corners());
        Assert.Empty(_heard);
        Advance(2);
        Assert.Equal(["end"], _heard);
        Assert.False(_player.IsPlaying);
    }

    [Fact]
    public void ALoopSignalsEveryLapUntilStopped()
    {
        _player.Loop = true;
        _player.Play();
        // After 2.1 s two laps are over and the third is 0.1 s old, before the first patch: the
        // view is all red again and "end" has been heard twice.
        Advance(2.1f);
        Assert.Equal([Color.Red, Color.Red, Color.Red], Corners());
        Assert.Same(_player.Clip!.SoundTrack, Assert.Single(Mixer.Playing));
        _player.Stop();
        Assert.Empty(Mixer.Playing);
        Advance(2);
        Assert.Equal(["end", "end"], _heard);
    }

    [Fact]
    public void ABrokenFilmIsLoggedAndThenSignalledAsMissing()
    {
        WriteContent("Torn.webp", "RIFF");
        _player.Clip = Resources.Load<FilmClip>("Torn");
        ExpectError("Torn.webp");
        _player.Play();
        // The failure is signalled in a later frame, not from within Play.
        Assert.Empty(_heard);
        Step(2);
        Assert.Equal(["error"], _heard);
    }

    private Color[] Corners()
    {
        var picture = _player.Camera!.Capture(160, 90);
        // Takes the bottom left, top right and bottom right, as y counts upwards.
        return [picture.GetPixel(2, 2), picture.GetPixel(157, 87), picture.GetPixel(157, 2)];
    }
}
