namespace Offcuts.Engine;

/// <summary>A sound in WAV, Ogg Vorbis or MP3. It stays compressed in memory and is decoded as it plays.</summary>
public sealed class SoundClip : Asset
{
    private readonly string? _path;
    private byte[]? _file;

    private SoundClip(byte[] file, string? path)
    {
        Format = SoundDecoder.ReadFormat(file);
        _file = file;
        _path = path;
    }

    /// <summary>In seconds.</summary>
    public float Length => (float)Format.Seconds;

    public int SampleRate => Format.SampleRate;

    public int Channels => Format.Channels;

    public bool IsLoaded => _file is not null;

    internal SoundFormat Format { get; }

    /// <exception cref="InvalidDataException">The bytes are no sound that can be played.</exception>
    public static SoundClip FromBytes(byte[] file, string name = "") => new(file, null) { Name = name };

    /// <inheritdoc cref="FromBytes"/>
    public static SoundClip FromFile(string path) =>
        new(File.ReadAllBytes(path), path) { Name = Path.GetFileNameWithoutExtension(path) };

    /// <summary>Frees the memory until the clip is next played. Whatever is playing it plays on.</summary>
    public void Unload()
    {
        if (_path is not null)
            _file = null;
    }

    /// <summary>Every sample, channels interleaved. For checking a sound; playing never needs it whole.</summary>
    public float[] Decode()
    {
        var decoder = SoundDecoder.Open(Load());
        List<float> samples = [];
        var chunk = new float[4096 * Channels];
        for (int count; (count = decoder.Read(chunk)) > 0;)
            samples.AddRange(chunk.AsSpan(0, count));
        return [.. samples];
    }

    internal byte[] Load() => _file ??= File.ReadAllBytes(_path!);

    protected internal override void ReleaseUnused() => Unload();

    protected override void WhenDestroyed() => Unload();
}
