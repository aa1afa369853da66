/*
 * Times two ways of drawing one moving picture and reports the first's median frame time divided
 * by the second's. Run encodes the two pictures once as PNG, builds both the scene and DirectDraws
 * from those bytes, then swaps host.Draw between them for each round. Orbit and DirectDraws share
 * Place, Time.Now and the constants, so a change to size, count, opacity or path made on one side
 * only would make the ratio compare different pictures. App must be running on the host while
 * frames are stepped, and is shut down before the host is disposed.
 */
using Offcuts.Engine.Sdl;
using SkiaSharp;

namespace Offcuts.Workbench;

/// <summary>
/// A full-screen image and 80 moving, blended 160 px sprites, drawn as scene objects and then as the same draws made straight
/// on the window's canvas, by turns in one window. The ratio of their frame times is what the scene costs over the draws.
/// </summary>
internal static class SpriteBench
{
    private const int Sprites = 80;
    private const int Side = 160;
    private const int Frames = 240;
    /// <summary>
    /// An odd count gives Median a true middle: of three rounds it takes the second smallest, so
    /// one disturbed round cannot move the result.
    /// </summary>
    private const int Rounds = 3;
    private const float Alpha = 0.8f;

    /// <summary>Prints <c>sprites.ratio</c>.</summary>
    public static void Run(Action<string, double> report)
    {
        var data = Directory.CreateTempSubdirectory("offcuts-bench-");
        var host = new SdlHost("Offcuts bench", new Int2(1920, 1080), data.FullName) { IsUncapped = true, TakesInput = false };
        try
        {
            App.Start(host);
            // Both sides decode the same bytes, so they draw identical pixels and differ only in
            // the path to the canvas.
            var (backdropFile, spriteFile) = (Backdrop(), Ball());
            using var backdrop = SKImage.FromEncodedData(backdropFile);
            using var ball = SKImage.FromEncodedData(spriteFile);
            var scene = BuildScene(Texture.Decode(backdropFile)!, Texture.Decode(spriteFile)!);
            var direct = new DirectDraws(backdrop, ball);

            List<double> viaScene = [], viaCanvas = [];
            for (var round = 0; round < Rounds; round++)
            {
                scene.SetActive(true);
                host.Draw = Screen.Draw;
                viaScene.Add(MeanFrame(host));

                // With the root inactive, its renderers and orbits stay out of the frames timed
                // for the direct draws.
                scene.SetActive(false);
                host.Draw = direct.Draw;
                viaCanvas.Add(MeanFrame(host));
            }

            // Medians of 3 ms and 2 ms would give 1.5, that is, half as much again for going
            // through the scene.
            report("sprites.ratio", Median(viaScene) / Median(viaCanvas));
            Console.Error.WriteLine($"sprites as scene objects {Median(viaScene):0.00} ms, drawn straight {Median(viaCanvas):0.00} ms");
        }
        finally
        {
            App.Shutdown();
            host.Dispose();
            ProcessState.Reset();
            // The folder goes last, once the host that was given it has been disposed.
            data.Delete(recursive: true);
        }
    }

    /// <summary>Where sprite <paramref name="index"/> is at a time, in pixels from the screen's middle.</summary>
    private static Vector2 Place(int index, double seconds) => new(
        (float)(800 * Math.Sin(seconds * (0.5 + index % 7 * 0.1) + index)),
        (float)(420 * Math.Cos(seconds * (0.4 + index % 5 * 0.13) + index * 2)));

    private static double MeanFrame(SdlHost host)
    {
        // These 30 frames are left untimed, so that what the switch of drawing costs at first does
        // not enter the mean.
        for (var i = 0; i < 30; i++) host.Step(HeadlessHost.FrameLength);
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        for (var i = 0; i < Frames; i++) host.Step(HeadlessHost.FrameLength);
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static SceneObject BuildScene(Texture backdrop, Texture ball)
    {
        var root = new SceneObject("Bench");
        new SceneObject("Camera", root.Transform).AddComponent<Camera>(camera => camera.BackgroundColor = Color.Black);
        new SceneObject("Backdrop", root.Transform).AddComponent<SpriteRenderer>(renderer => renderer.Sprite = new Sprite(backdrop));
        var sprite = new Sprite(ball);
        for (var i = 0; i < Sprites; i++)
        {
            var thing = new SceneObject($"Sprite{i}", root.Transform);
            thing.AddComponent<SpriteRenderer>(renderer =>
            {
                renderer.Sprite = sprite;
                renderer.Color = Color.White with { A = Alpha };
                // Orders 1 to 80 follow the sequence in which DirectDraws paints, so overlapping
                // sprites blend in the same order on both sides.
                renderer.SortingOrder = i + 1;
            });
            thing.AddComponent<Orbit>(orbit => orbit.index = i);
        }

        return root;
    }

    /// <summary>A busy full-screen picture: gradients and rings, so that nothing is cheap to draw.</summary>
    private static byte[] Backdrop()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(1920, 1080),
            [new SKColor(0x3b, 0x2a, 0x20), new SKColor(0xc9, 0x9a, 0x5b), new SKColor(0x2f, 0x4a, 0x3a)], SKShaderTileMode.Clamp);
        surface.Canvas.DrawRect(0, 0, 1920, 1080, paint);
        // A paint's shader takes precedence over its colour, so the rings would come out in the
        // gradient if it stayed set.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        for (var ring = 0; ring < 60; ring++)
        {
            // Opacity cycles through 20, 30, 40, 50 and 60 out of 255: ring 7 gives 7 % 5 = 2,
            // hence 40.
            paint.Color = new SKColor(255, 240, 210, (byte)(20 + ring % 5 * 10));
            surface.Canvas.DrawCircle(960 + ring * 7, 540 - ring * 3, 40 + ring * 15, paint);
        }

        return surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>A soft round sprite with a transparent edge.</summary>
    private static byte[] Ball()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(Side * 0.4f, Side * 0.4f), Side / 2f,
                [new SKColor(255, 250, 230), new SKColor(200, 90, 60), new SKColor(120, 40, 30, 0)], SKShaderTileMode.Clamp),
        };
        // The gradient is centred on (64, 64) but the circle on (80, 80). More than 80 px from the
        // gradient's centre, Clamp holds the last colour, whose alpha is 0, so the circle's lower
        // right fades out before its edge.
        surface.Canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f, paint);
        return surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>Moves a sprite along its path.</summary>
    private sealed class Orbit : Component
    {
        public int index;

        protected override void Update()
        {
            // Place answers in pixels, while transforms are in world units.
            var place = Place(index, Time.Now) / Sprite.PixelsPerUnit;
            Transform.Position = new Vector3(place.X, place.Y, 0);
        }
    }

    /// <summary>The same pictures at the same places, drawn with Skia alone.</summary>
    private sealed class DirectDraws(SKImage backdrop, SKImage ball)
    {
        /// <summary>
        /// An image takes only the paint's alpha here, 0.8 * 255 = 204, which matches the tint on
        /// the scene's sprites.
        /// </summary>
        private readonly SKPaint _blend = new() { Color = SKColors.White.WithAlpha((byte)(Alpha * 255)) };
        private readonly SKSamplingOptions _sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

        public void Draw(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Black);
            var (width, height) = (canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
            // Sizes are laid out for a height of 1080 and scaled to the canvas: 2160 pixels high
            // gives 2, and a backdrop 3840 wide, still centred.
            var scale = height / 1080f;
            canvas.DrawImage(backdrop, SKRect.Create(width / 2f - 960 * scale, height / 2f - 540 * scale, 1920 * scale, 1080 * scale), _sampling);
            for (var i = 0; i < Sprites; i++)
            {
                var place = Place(i, Time.Now);
                // Place has y upwards from the middle, Skia downwards from the top, and the
                // rectangle wants its top left corner. Sprite 0 at time 0 is at (0, 420), so on a
                // 1920 by 1080 canvas x = 960 - 80 = 880 and y = 540 - 500 = 40.
                var (x, y) = (width / 2f + (place.X - Side / 2f) * scale, height / 2f - (place.Y + Side / 2f) * scale);
                canvas.DrawImage(ball, SKRect.Create(x, y, Side * scale, Side * scale), _sampling, _blend);
            }
        }
    }
}
