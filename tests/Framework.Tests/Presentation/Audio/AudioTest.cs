namespace VudIruv.Tests;

/// <summary>Runs the audio system on clips of one steady level each, so that the mixer's output tells which are heard.</summary>
public abstract class AudioTest : EngineTest
{
    protected const float Low = 0.25f;
    protected const float High = 0.5f;
    protected const float PlayerVolume = 0.6f;

    protected AudioTest()
    {
        WriteClip("Audios/Low", Low, seconds: 4);
        WriteClip("Audios/High", High, seconds: 4);
        WriteClip("Audios/Blip", High, seconds: 0.25f);
        WriteContent("AudioSystemSetting.yaml", """
            AudioSystemSetting:
              gcFrameRate: 600
              maxSoundPool: 2
              audioParams:
                - {audioId: Low, audioPath: Low}
                - {audioId: High, audioPath: High}
                - {audioId: Blip, audioPath: Blip}
                - {audioId: Soft, audioPath: Audios/High, audioFolder: "", volumeFactor: 0.8}
                - {audioId: Any, audioPath: Low, randomAudios: [Audios/High, Audios/Blip]}
              audioMaterials:
                - {matchAudioId: Low, materials: [Wood, Water]}
            """);
        StartAudio();
    }

    protected static SoundManager Sound => Visitor.Audio.Sound;

    protected static MusicManager Music => Visitor.Audio.Music;

    protected static void StartAudio()
    {
        Visitor.GameCenter = GameCenter.Create();
        Visitor.Audio = new AudioSystem();
    }

    /// <summary>Runs a frame, and checks the level at which the mixer's output settles.</summary>
    protected void AssertHeard(float level)
    {
        Step();
        var samples = new float[2048];
        Mixer.Read(samples);
        Assert.Equal(level, samples[^1], 0.005f);
    }

    protected void WriteClip(string path, float level, float seconds)
    {
        var count = (int)(seconds * Mixer.SampleRate);
        WriteContent($"{path}.wav", "");
        using var wav = new BinaryWriter(File.Create(Path.Combine(ContentFolder, $"{path}.wav")));
        wav.Write("RIFF"u8);
        wav.Write(36 + 2 * count);
        wav.Write("WAVEfmt "u8);

        // 16 bytes of format: plain samples in one channel, the two rates, and two bytes of 16 bits to a frame.
        foreach (var word in (int[])[16, 0x1_0001, Mixer.SampleRate, 2 * Mixer.SampleRate, 0x10_0002]) wav.Write(word);
        wav.Write("data"u8);
        wav.Write(2 * count);
        for (var i = 0; i < count; i++) wav.Write((short)(level * 32768));
    }
}
