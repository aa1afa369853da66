namespace Offcuts.Engine;

/// <summary>
/// One playing of a sound file as stereo frames at any speed, decoded a little at a time as they are asked for.
/// </summary>
internal sealed class SampleStream(byte[] file, SoundFormat format)
{
    private const int ChunkFrames = 1024;

    private readonly SoundDecoder _decoder = SoundDecoder.Open(file);
    private readonly float[] _chunk = new float[ChunkFrames * format.Channels];
    private int _chunkLength;
    private int _chunkAt;

    // The output lies between the middle two of the last four frames, so three are read before the first is given out.
    private Vector2 _before, _from, _to, _after;
    private double _phase = 3;
    private int _framesPastEnd;

    public bool HasEnded => _framesPastEnd >= 3;

    public void Seek(double seconds)
    {
        var isAtStart = _chunkLength == 0 && _framesPastEnd == 0;
        if (seconds > 0 || !isAtStart)
            _decoder.Seek((long)(seconds * format.SampleRate));
        _chunkLength = _chunkAt = _framesPastEnd = 0;
        _phase = 3;
    }

    /// <summary>The next frame (left, right) at the mixer's rate.</summary>
    public Vector2 Next(float pitch, bool loop)
    {
        for (; _phase >= 1; _phase--)
            (_before, _from, _to, _after) = (_from, _to, _after, Decode(loop));

        // A Catmull-Rom curve: straight lines between samples would dull a music box.
        var t = (float)_phase;
        var cubic = 3 * (_from - _to) + _after - _before;
        var square = 2 * _before - 5 * _from + 4 * _to - _after;
        _phase += (double)pitch * format.SampleRate / Mixer.SampleRate;
        return _from + 0.5f * t * (_to - _before + t * (square + t * cubic));
    }

    private Vector2 Decode(bool loop)
    {
        if (_chunkAt >= _chunkLength && (_framesPastEnd > 0 || !Refill(loop)))
        {
            _framesPastEnd++;
            return Vector2.Zero;
        }

        var frame = new Vector2(_chunk[_chunkAt], _chunk[_chunkAt + Math.Min(1, format.Channels - 1)]);
        _chunkAt += format.Channels;
        return frame;
    }

    private bool Refill(bool loop)
    {
        _chunkAt = 0;
        _chunkLength = _decoder.Read(_chunk);
        if (_chunkLength == 0 && loop)
        {
            _decoder.Seek(0);
            _chunkLength = _decoder.Read(_chunk);
        }

        return _chunkLength > 0;
    }
}
