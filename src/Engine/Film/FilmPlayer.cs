using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// Plays a <see cref="FilmClip"/> on the unscaled clock, as its sound does. Its events come in a later step than the call that
/// starts it. The last frame stays until it is stopped; disabling stops it.
/// </summary>
public sealed class FilmPlayer : Renderer, IAnimated
{
    /// <summary>A change shows at the next <see cref="Play"/>.</summary>
    public FilmClip? Clip;

    public bool Loop;
    public bool PlayOnEnable;

    /// <summary>The camera whose view the film fills. Without one it shows at its own size, where its object is.</summary>
    public Camera? Camera;

    private FilmClip? _playing;
    private FilmDecoder? _decoder;
    private SoundSource? _speaker;
    private double _time;

    /// <summary>The end was reached; a looping player raises this every time, and plays on.</summary>
    public event Action? Ended;

    /// <summary>The film is missing or damaged, and the player has stopped.</summary>
    public event Action<string>? Failed;

    public bool IsPlaying { get; private set; }

    [Authored]
    public float Volume { get; set; } = 1;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, ((_playing ?? Clip)?.Size ?? default) / Sprite.PixelsPerUnit);

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Stop();
        (_playing, IsPlaying) = (Clip, true);
    }

    public void Stop()
    {
        IsPlaying = false;
        _speaker.OrNull()?.Stop();
        _decoder?.Dispose();
        (_decoder, _time) = (null, 0);
    }

    void IAnimated.Tick()
    {
        if (!IsPlaying)
            return;

        try
        {
            Advance(_playing ?? throw new InvalidDataException($"{this} has no film to play."));
        }
        catch (InvalidDataException error)
        {
            Stop();
            Log.Guard(Failed, error.Message);
        }
    }

    protected override void WhenEnabled()
    {
        AnimationRunner.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    protected internal override bool IsSeenBy(Camera camera) => Camera.IsAlive() ? camera == Camera : base.IsSeenBy(camera);

    protected internal override void Draw(SKCanvas canvas)
    {
        if (_decoder?.Image is not { } image)
            return;

        var area = LocalBounds;
        if (Camera.IsAlive())
        {
            DrawPass.Enter(canvas, Matrix4x4.CreateTranslation(Camera.Transform.Position));
            var fit = new Vector2(Camera.Aspect, 1) * 2 * Camera.OrthographicSize / area.Size;
            area = Rect.Around(Vector2.Zero, area.Size * MathF.Min(fit.X, fit.Y));
        }

        canvas.DrawUpright(image, area, Color.White, SharedMaterial);
    }

    private void Advance(FilmClip clip)
    {
        // The frame in which a film starts is often a long one, and none of it belongs to the film.
        var starts = _decoder is null;
        _decoder ??= new FilmDecoder(clip);
        _time += starts ? 0 : Time.UnscaledDelta;
        var ends = _time >= clip.Duration;
        if (ends && Loop)
            _time %= clip.Duration;

        _decoder.Show(clip.FrameAt(_time));
        if (starts || ends && Loop)
            StartSound(clip);
        _speaker.OrNull()?.Volume = Volume;
        if (!ends)
            return;

        IsPlaying = Loop;
        Log.Guard(Ended);
    }

    private void StartSound(FilmClip clip)
    {
        if (clip.SoundTrack is null)
            return;

        _speaker = _speaker.OrNull() ?? SceneObject.AddComponent<SoundSource>(source => source.PlayOnEnable = false);
        _speaker.Clip = clip.SoundTrack;
        _speaker.Play();
    }
}
