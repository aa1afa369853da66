/*
 * Plays clips through SoundSource and the Mixer with no audio device, as the tests pull the
 * samples themselves. Two things move separately: Step and Advance move the host's clock, which
 * decides Position and IsPlaying, while Listen draws samples without moving that clock. A test can
 * thus let a sound run unheard, or hear it with time standing still. A source made by Play starts
 * on its own as soon as it is spawned.
 */
namespace Offcuts.Engine.Tests;

/// <summary>The fixtures are half a second of 440 Hz at half of full scale.</summary>
public sealed class SoundTests : EngineTest
{
    private static string Fixtures => Path.Combine(RepositoryRoot, "tests/Engine.Tests/Audio/Fixtures");

    protected override IEnumerable<string> SharedContent => [Fixtures];

    [Theory]
    [InlineData("Tone.wav", 1)]
    [InlineData("Tone.ogg", 1)]
    [InlineData("Tone.mp3", 1)]
    [InlineData("Tone.ogg", 1.5f)]
    public void Every_format_comes_out_at_its_pitch_and_volume(string file, float pitch)
    {
        var source = Play(SoundClip.FromBytes(File.ReadAllBytes(Fixture(file))));
        (source.Pitch, source.Volume) = (pitch, 0.5f);

        // Dropped, so that only the steady tone is measured. At pitch 1.5 the clip lasts a third
        // of a second, and the 0.3 seconds heard in all still fit.
        Listen(0.1f);
        var heard = Listen(0.2f);

        // The tone's peak of 0.5 at a volume of 0.5 gives 0.25.
        Assert.Equal(0.25, heard.Max(), 0.02);
        // Each upward crossing of zero is one wave: 440 * 0.2 = 88 at normal pitch and 132 at 1.5,
        // give or take one.
        Assert.Equal(440 * pitch * 0.2, heard.Zip(heard.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 1.0);
        Assert.InRange(source.Clip!.Length, 0.5, 0.6);
    }

    [Fact]
    public void Playing_follows_the_real_clock_with_no_listener()
    {
        var source = Play(Tone());
        // Stops game time, which must not hold the sound back.
        Time.Scale = 0;
        Advance(0.3f);
        source.Pause();
        Advance(2);
        Assert.False(source.IsPlaying);

        source.Resume();
        source.Pitch = 2;
        Advance(0.05f);
        Assert.True(source.IsPlaying);
        // 0.3 seconds before the pause and 0.05 at double speed make 0.4. The two paused seconds
        // count for nothing. The 0.07 that follow add 0.14 and pass the end.
        Assert.Equal(0.4, source.Position, 0.01);

        Advance(0.07f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Loops_pauses_and_stops_do_not_click()
    {
        var source = Play(Tone());
        source.Loop = true;
        List<float> heard = [.. Listen(1.21f)];
        // One second is two rounds of the half-second clip, so samples a second apart must be
        // equal, across the seam as well.
        Assert.Equal(heard[1000..2000], heard[(1000 + Mixer.SampleRate)..(2000 + Mixer.SampleRate)]);

        foreach (var change in new Action[] { source.Pause, source.Resume, source.Stop })
        {
            change();
            // The pieces are joined into one list, so a jump where a change takes effect is
            // measured too.
            heard.AddRange(Listen(0.03f));
        }

        // The steepest step of the tone itself is 0.031.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.05);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void One_shots_add_up_without_clipping_and_end_with_their_object()
    {
        var source = Play(Tone());
        source.PlayOneShot(source.Clip, 0.5f);
        // The clip at 0.5 and the same wave at half volume start together: 0.5 + 0.25 = 0.75.
        Assert.Equal(0.75, Listen(0.05f).Max(), 0.03);

        // Four more at full volume would reach 2.75. They are in step with the first, as 0.05
        // seconds are 22 whole waves, so the mixer has to hold the sum within 1.
        for (var i = 0; i < 4; i++)
            source.PlayOneShot(source.Clip);
        Assert.InRange(Listen(0.05f).Max(), 0.9, 1);

        source.SceneObject.SetActive(false);
        // Gives the sound a moment to die away before complete silence is demanded.
        Listen(0.02f);
        Assert.All(Listen(0.02f), sample => Assert.Equal(0, sample));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void An_unloaded_clip_reloads_and_plays_from_the_position_set()
    {
        var source = Play(Tone());
        source.Stop();
        source.Clip!.Unload();
        Assert.False(source.Clip.IsLoaded);

        // The position is set while the clip is unloaded, and Play has to load it again and start
        // there. A tenth of a second is left, so 0.11 seconds reach the end.
        source.Position = 0.4f;
        source.Play();

        Assert.Equal(0.5, Listen(0.11f).Max(), 0.03);
        Assert.All(Listen(0.02f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_sound_that_is_over_by_the_clock_rings_out_on_a_lagging_device()
    {
        var source = Play(Tone());
        Listen(0.4f);
        StepUntil(() => !source.IsPlaying);
        source.Stop();

        // The device has drawn 0.4 seconds and now draws to 0.48, still inside the clip. Stopping
        // a source that has already ended by the clock must not cut off that rest.
        Assert.Equal(0.5, Listen(0.08f)[^200..].Max(), 0.03);
    }

    [Fact]
    public void Damage_is_refused_in_a_header_and_logged_once_it_is_heard()
    {
        Assert.Throws<InvalidDataException>(() => SoundClip.FromBytes("not a sound at all"u8.ToArray()));
        Assert.Throws<InvalidDataException>(() => SoundClip.FromBytes(File.ReadAllBytes(Fixture("Tone.wav"))[..30]));

        var file = File.ReadAllBytes(Fixture("Tone.ogg"));
        // The damage lies beyond the start of the file, so FromBytes still accepts it and the
        // fault appears only in decoding.
        file.AsSpan(200, 500).Clear();
        var source = Play(SoundClip.FromBytes(file, "Scratched"));
        Step(3);
        Assert.True(source.IsPlaying, "Nothing listens, so nothing should have been decoded.");

        // Drawing samples makes the mixer decode the damaged part. The step after it brings the
        // error, with the clip's name, into the log and ends the source.
        Listen(0.02f);
        Step();
        ExpectError("Scratched");
        Assert.False(source.IsPlaying);
    }

    private static string Fixture(string file) => Path.Combine(Fixtures, file);

    private static SoundClip Tone() => Resources.Load<SoundClip>("Tone")!;

    private static SoundSource Play(SoundClip clip) => Spawn<SoundSource>(source => source.Clip = clip);

    /// <summary>The left channel of the mixer's next output.</summary>
    private float[] Listen(float seconds)
    {
        // A step of zero length runs a frame, so that changes just made to sources take effect,
        // without moving the clock.
        Host.Step(0);
        // Samples of the channels alternate. The length is cut to whole frames before it is
        // multiplied, so the last frame is complete.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Read(samples);
        return [.. samples.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
