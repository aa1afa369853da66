/*
 * Describes a film without keeping its pixels: Read opens the codec only for the size and frame
 * times, and FilmDecoder opens File again to decode.
 */
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>A film: an animated WebP file, with the sound of the same path, if there is one, as its sound track.</summary>
public sealed class FilmClip : Asset
{
    private readonly double[] _frameEnds;

    private FilmClip(ResourceFile file, SKCodec codec)
    {
        File = file.FullPath;
        Size = new Vector2(codec.Info.Width, codec.Info.Height);
        SoundTrack = Resources.Load<SoundClip>(file.Path);
        var milliseconds = 0;
        // Running end times in seconds. At least 1 ms each keeps them strictly rising for the
        // binary search: 40, 0, 40 gives 0.04, 0.041, 0.081.
        _frameEnds = [.. codec.FrameInfo.Select(frame => (milliseconds += Math.Max(1, frame.Duration)) / 1000.0)];
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    public float Duration => (float)_frameEnds[^1];

    public int FrameCount => _frameEnds.Length;

    public SoundClip? SoundTrack { get; }

    internal string File { get; }

    internal static FilmClip Read(ResourceFile file)
    {
        using var codec = SKCodec.Create(file.FullPath);
        return codec is { FrameCount: > 0 }
            ? new FilmClip(file, codec)
            : throw new ContentException(new(file.FullPath), "not a film");
    }

    internal int FrameAt(double time)
    {
        // A time equal to a frame's end belongs to the next frame; later times stay on the last.
        var found = Array.BinarySearch(_frameEnds, time);
        return Math.Min(found < 0 ? ~found : found + 1, FrameCount - 1);
    }
}
