using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>The 16:9 area that the game is shown in. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public static int Width => App.Host.ScreenSize.X;

    public static int Height => App.Host.ScreenSize.Y;

    public static Vector2 Size => App.Host.ScreenSize;

    /// <summary>Draws every camera and then the overlays, with the screen's top left corner on the canvas's origin.</summary>
    public static void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Width, Height));
        Uploads.SendSome(canvas);
        canvas.TurnYUp(Height);
        foreach (var camera in Camera.All)
        {
            if (camera.Target is null)
                camera.Draw(canvas, onScreen: true);
            else
                camera.DrawIntoTarget();
        }

        DrawPass.Draw(canvas, null, Matrix4x4.Identity);
        canvas.TurnYUp(Height); // A second turn puts y down again.
        Gui.Paint(canvas);
        canvas.Restore();
        Raster.AfterFrame();
    }

    /// <summary>What the screen shows now, on any host.</summary>
    public static Texture Capture() => Capture(new Rect(Vector2.Zero, Size));

    /// <inheritdoc cref="Capture()"/>
    public static Texture Capture(Rect area)
    {
        var picture = new Texture((int)area.Width, (int)area.Height);
        picture.Paint(canvas =>
        {
            canvas.Clear(SKColors.Black);
            canvas.Translate(-(int)area.X, (int)area.Y + picture.Height - Height);
            Draw(canvas);
        });
        return picture;
    }
}
