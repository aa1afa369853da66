/*
 * Decodes frames onto one shared canvas and copies out the one to show. Show waits for the
 * background task, decodes whatever is still needed, then starts the next frame. The canvas, codec
 * and _onCanvas have no lock, so they may be touched only after that wait.
 */
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Turns a clip's frames into images, working one frame ahead on another thread.</summary>
internal sealed class FilmDecoder : IDisposable
{
    private readonly FilmClip _clip;
    private readonly SKCodec _codec;
    private readonly SKCodecFrameInfo[] _frames;

    // Most frames only patch the one before, so the latest is kept here.
    private readonly SKBitmap _canvas;
    private int _onCanvas = -1;
    private int _shown = -1;
    private Task<bool>? _ahead;

    public FilmDecoder(FilmClip clip)
    {
        _clip = clip;
        _codec = SKCodec.Create(clip.File) ?? throw new InvalidDataException($"{clip.File} cannot be opened.");
        _frames = _codec.FrameInfo;
        _canvas = new SKBitmap(_codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
    }

    public SKImage? Image { get; private set; }

    /// <summary>Makes <see cref="Image"/> that frame.</summary>
    public void Show(int frame)
    {
        if (frame == _shown)
            return;

        _ahead?.Wait();
        if (!DecodeUpTo(frame))
            throw new InvalidDataException($"{_clip.File} is damaged near frame {frame}.");

        Image?.Dispose();
        // A copy, because the task started below overwrites the canvas.
        Image = SKImage.FromPixelCopy(_canvas.Info, _canvas.GetPixels());
        _shown = frame;
        // Wraps to frame 0 after the last, ready for a loop.
        _ahead = Task.Run(() => DecodeUpTo((frame + 1) % _clip.FrameCount));
    }

    public void Dispose()
    {
        _ahead?.Wait();
        Image?.Dispose();
        _canvas.Dispose();
        _codec.Dispose();
    }

    private bool DecodeUpTo(int frame)
    {
        if (frame == _onCanvas || frame >= _frames.Length)
            return frame == _onCanvas;

        var first = frame;
        // Steps back to a frame that needs no other, or to the one after the canvas. With 4 on the
        // canvas, asking for 6 decodes at most 5 and 6.
        while (_frames[first].RequiredFrame >= 0 && first != _onCanvas + 1)
            first--;

        // Marks the canvas as unusable until all succeed, so a failure halfway is not built upon.
        _onCanvas = -1;
        for (var i = first; i <= frame; i++)
        {
            // Tells the codec that the canvas already holds the frame before.
            var options = new SKCodecOptions(i, _frames[i].RequiredFrame < 0 ? -1 : i - 1);
            if (_codec.GetPixels(_canvas.Info, _canvas.GetPixels(), options) != SKCodecResult.Success)
                return false;
        }

        _onCanvas = frame;
        return true;
    }
}
