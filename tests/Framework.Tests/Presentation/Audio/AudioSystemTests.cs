/*
 * Checks sounds, music and the sources that a scene brings along by the level that comes out of
 * the mixer. The base class has already written the clips and settings and started the audio
 * system when a test begins. AssertHeard runs one frame before it measures, so changes made just
 * before it have taken effect, and that frame counts in tests that depend on time. Expected levels
 * are the clip's level times the entry's factor times the player's volume, summed over what is
 * playing.
 */
namespace VudIruv.Tests;

public class AudioSystemTests : AudioTest
{
    private static SoundClip Clip(string id) => Visitor.Audio.RawGetter.GetClipByAudioId(id)!;

    [Fact]
    public void SoundAndMusicEachFollowTheirOwnSetting()
    {
        Sound.Play("Low");
        Music.PlayBgm("Soft");
        // Soft plays the High clip at factor 0.8, so the sum is (0.25 + 0.4) * 0.6 = 0.39. With
        // music at 0.3 it becomes 0.15 + 0.12 = 0.27, which shows that the sound kept its own
        // volume.
        AssertHeard((Low + High * 0.8f) * PlayerVolume);
        Visitor.UserData.MusicVolume = 0.3f;
        AssertHeard(Low * PlayerVolume + High * 0.8f * 0.3f);
        Visitor.UserData.SoundVolume = 0;
        Sound.Play("High");
        AssertHeard(High * 0.8f * 0.3f);
    }

    [Fact]
    public void SavedVolumesApplyOnceThePlayerHasLoggedIn()
    {
        SaveTest.LogIn();
        (Visitor.UserData.SoundVolume, Visitor.UserData.MusicVolume) = (0.2f, 0.4f);
        // The audio system is built anew before the second login, so it starts without the saved
        // volumes and has to take them over when the login completes.
        Restart();
        StartAudio();
        SaveTest.LogIn();
        Sound.Play("Low");
        Music.PlayBgm("High");
        AssertHeard(Low * 0.2f + High * 0.4f);
    }

    [Fact]
    public void EntriesAreFoundByIdOrMaterialsAndPickAmongTheirClips()
    {
        // The entry Any chooses among its own path and its two random ones. If the three are
        // equally likely, 60 draws miss one of them less than once in ten billion runs.
        Assert.Equal(["Blip", "High", "Low"], Enumerable.Range(0, 60).Select(_ => Clip("Any").Name).Distinct().Order());
        // The order of the materials does not matter, but the whole set has to match: Wood alone
        // finds nothing.
        Assert.Equal("Low", Visitor.Audio.RawGetter.GetAudioIdByMaterials(["Water", "Wood"]));
        Assert.Equal("", Visitor.Audio.RawGetter.GetAudioIdByMaterials(["Wood"]));
        Assert.Null(Sound.Play(""));
        ExpectError("播放音频id不能为空");
        Assert.Null(Sound.Play("Gong"));
        ExpectError("播放音频项未配置:Gong");

        AudioSystemSetting.Instance!.audioParams.Add(new AudioParam { audioId = "Low", audioPath = "High" });
        // Init builds the lookup again, now with two entries for Low. The first one wins, so the
        // id still leads to the Low clip.
        Visitor.Audio.RawGetter.Init();
        ExpectError("Audio键值重复：Low");
        Assert.Equal("Low", Clip("Low").Name);
    }

    [Fact]
    public void ANamedTrackHoldsOneSoundWhileUnnamedOnesAddUp()
    {
        Sound.Play("Low");
        // The second sound on Voice replaces the first on the same track. With the unnamed Low
        // that makes two Lows, 0.3 in all.
        Assert.Same(Sound.Play("High", trackName: "Voice"), Sound.Play("Low", trackName: "Voice"));
        AssertHeard(2 * Low * PlayerVolume);
        Assert.True(Sound.ClearTrack("Voice"));
        AssertHeard(Low * PlayerVolume);
        // The unnamed track still plays this clip, so clearing Voice must not unload it. It is
        // released once nothing uses it.
        Assert.True(Clip("Low").IsLoaded);
        Sound.StopAll();
        AssertHeard(0);
        Assert.False(Clip("Low").IsLoaded);
    }

    [Fact]
    public void MusicCrossFadesAndFadesOut()
    {
        const float Eased = 0.75f;
        Music.PlayBgm("Low");
        Music.FadeChangeBgm("High", duration: 1);
        // The frame inside AssertHeard makes it 30 frames, the middle of the fade at 60 frames a
        // second. A quadratic ease-out has then covered 1 - 0.5 * 0.5 = 0.75 of the way.
        Step(29);
        AssertHeard(float.Lerp(Low, High, Eased) * PlayerVolume);
        // The clip lasts 4 seconds, so hearing it after 5 more shows that music loops.
        Advance(5);
        AssertHeard(High * PlayerVolume);
        Assert.Equal(1, Music.AudioPool.ActiveCount);
        Music.FadeStopBgm();
        Advance(0.6f);
        AssertHeard(0);
        Assert.Equal(0, Music.AudioPool.ActiveCount);
    }

    [Fact]
    public void CompletionWaitsOutAPauseAndStopDropsTheListeners()
    {
        List<string> heard = [];
        var track = Sound.Play(Clip("Blip"), completeEvent: true);
        // START is never heard: the first play began before the listeners were added, and Stop has
        // dropped them before the second.
        foreach (var name in (string[])["START", "STOP", "COMPLETE"]) track.AddListener<SoundTrack>(name, _ => heard.Add(name));
        track.Pause();
        Advance(1);
        AssertHeard(0);
        Assert.Empty(heard);
        track.UnPause();
        Advance(1);
        track.Stop();
        track.Play(Clip("Low"), completeEvent: true);
        Assert.Equal(["COMPLETE", "STOP"], heard);

        // Taken back in mid-play, a track still tells its listeners on the next frame.
        track.AddListener<SoundTrack>("COMPLETE", _ => heard.Add("taken back"));
        Sound.StopAll();
        Step();
        Assert.Equal(["COMPLETE", "STOP", "taken back"], heard);
    }

    [Fact]
    public void APausedTrackIsTakenBackButOnePlayedAgainIsNotCutOff()
    {
        var track = Sound.Play("High")!;
        track.Pause();
        // A paused track counts as free, so the next sound takes it over. Played again after a
        // pause it is in use, and the next sound gets another track.
        Assert.Same(track, Sound.Play("Low"));
        AssertHeard(Low * PlayerVolume);
        track.Pause();
        track.Play(Clip("Low"));
        Sound.Play("High");
        AssertHeard((Low + High) * PlayerVolume);
    }

    [Fact]
    public void NeitherAFadeNorAMuteReachesTheTracksNextSound()
    {
        var track = Music.PlayBgm("Low")!;
        track.Mute(true);
        Music.FadeStopBgm();
        Music.StopAll();
        Assert.Same(track, Music.PlayBgm("High"));
        // Long enough for the old fade to have run out, had it still been attached to the track.
        Advance(1);
        AssertHeard(High * PlayerVolume);
    }

    [Fact]
    public void AHolderStopsOnlyThePlayItStarted()
    {
        var ended = Sound.Play("Blip")!.CurrentPlay;
        Advance(0.5f);
        var playing = Sound.Play("Low")!.CurrentPlay;
        // This handle belongs to the Blip, which ended after 0.25 seconds. Using it must not touch
        // Low, even if Low plays on the same track.
        ended.FadeOutAndStop(0.2f);
        ended.Stop();
        Advance(0.5f);
        AssertHeard(Low * PlayerVolume);
        playing.FadeOutAndStop(0.2f);
        Advance(0.3f);
        Assert.Empty(Mixer.Playing);
    }

    [Fact]
    public void IdleTracksAreTrimmedNowAndThenAndDroppedWhenMemoryIsLow()
    {
        Sound.Play("Low", loop: true);
        for (var i = 0; i < 5; i++) Sound.Play("Blip");
        // One frame past the trimming interval of 600. The five Blips are over by then, and two of
        // their tracks are kept, the limit in the settings; the loop stays active.
        Step(601);
        Assert.Equal((1, 2), (Sound.AudioPool.ActiveCount, Sound.AudioPool.DeactiveCount));
        Visitor.GameCenter.DispatchEvent(EventName.LOW_MEMORY);
        AssertHeard(Low * PlayerVolume);
        Assert.Equal(["_Audio_Prefab_"], Stage.Find("_AudioSystem_/Audio")!.Transform.Children
            .Where(child => !child.SceneObject.Active).Select(child => child.SceneObject.Name));
    }

    [Fact]
    public void AScenesOwnLoopStartsPausedAndFollowsTheSettingWhileEnabled()
    {
        WriteContent("Brook.yaml", """
            SoundSource: {loop: true}
            LoopAudioControl: {audioSource: ., audioId: High, isEnablePause: true}
            SoundVolumeAdaption: {ratio: 0.5}
            """);
        var brook = Template.Instantiate(Resources.Load<SceneObject>("Brook")!);
        var adaption = brook.GetComponent<VolumeAdaption>()!;
        AssertHeard(0);
        brook.GetComponent<LoopAudioControl>()!.UnPauseAudio();
        AssertHeard(High * 0.3f);
        Visitor.UserData.SoundVolume = 1;
        adaption.Enabled = false;
        Visitor.UserData.SoundVolume = 0.2f;
        // The volume of 1 was applied at once, before the component was disabled, and the later
        // 0.2 did not reach it. Enabling reads the setting again: 0.2 * 0.5 = 0.1.
        AssertHeard(High * 0.5f);
        adaption.Enabled = true;
        AssertHeard(High * 0.1f);
    }
}
