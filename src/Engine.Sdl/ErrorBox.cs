using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;
using static SDL.SDL_EventType;

namespace Offcuts.Engine.Sdl;

/// <summary>
/// Tells the player why the game has to stop, in a window of the game's and in the game's font, and waits for a key, a click
/// or the close button. The system's own box draws with whatever its toolkit finds, which on many desktops has no Chinese.
/// A request from the system to stop ends the wait as well, as it would end the game.
/// </summary>
internal sealed unsafe class ErrorBox : IDisposable
{
    private const string Hint = "Press Return, or click, to close.";

    private static readonly SKColor Paper = new(0x24, 0x20, 0x2a);
    private static readonly SKColor Ink = new(0xf2, 0xe8, 0xd5);
    private static readonly SKColor Faint = new(0xa8, 0x9f, 0x93);

    private readonly SKTypeface? _gameFace;
    private readonly SKTypeface[] _faces;
    private readonly SKPaint _brush = new() { IsAntialias = true };

    /// <summary>The text as it is drawn: what none of the faces can show is left out, rather than drawn as boxes.</summary>
    private readonly string _message;

    private ErrorBox(IEnumerable<string> contentRoots, string message)
    {
        var gameFont = contentRoots.Select(root => Path.Combine(root, Font.DefaultPath + ".ttf")).FirstOrDefault(File.Exists);
        _gameFace = gameFont is null ? null : SKTypeface.FromFile(gameFont);
        _faces = _gameFace is null ? [SKTypeface.Default] : [_gameFace, SKTypeface.Default];
        _message = Drawable(message);
    }

    /// <summary>Shows the box in the game's window, and returns once it is answered or <paramref name="isToldToStop"/> holds.</summary>
    public static void Show(Window window, string title, IEnumerable<string> contentRoots, string message, Func<bool> isToldToStop)
    {
        using var box = new ErrorBox(contentRoots, message);
        SDL_SetWindowTitle(window.Handle, $"{title} has to stop");
        window.Show();
        SDL_RaiseWindow(window.Handle);
        while (!isToldToStop())
        {
            window.Draw(box.Paint(window.ViewSize), waitForDisplay: false);
            SDL_Event e;
            if (!SDL_WaitEventTimeout(&e, 100))
                continue;
            do
            {
                if (IsAnswer(e))
                    return;
                if (e.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESIZED)
                    window.Measure();
            }
            while (SDL_PollEvent(&e));
        }
    }

    /// <summary>The same, where the game has no window of its own: one is opened for it. With no display nothing is shown.</summary>
    public static void Show(string title, IEnumerable<string> contentRoots, string message)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            return;

        var isToldToStop = false;
        PosixSignalRegistration[] signals = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM], signal =>
            PosixSignalRegistration.Create(signal, context => (context.Cancel, isToldToStop) = (true, true)));
        try
        {
            using var window = new Window(title, new Int2(640, 360));
            Show(window, title, contentRoots, message, () => Volatile.Read(ref isToldToStop));
        }
        catch (NoDisplayException)
        {
            // Where no window can be had there is no one to tell but the console, which has been told already.
        }
        finally
        {
            foreach (var signal in signals)
                signal.Dispose();
            SDL_Quit();
        }
    }

    public void Dispose()
    {
        _brush.Dispose();
        _gameFace?.Dispose();
    }

    /// <summary>Draws the message on a page of that size, in lines that fit it.</summary>
    public Action<SKCanvas> Paint(Int2 page) => canvas =>
    {
        canvas.Clear(Paper);
        var size = Math.Max(page.Y / 26f, 10);
        var margin = size * 1.5f;
        var y = margin + size;
        foreach (var line in Lines(_message, page.X - 2 * margin, size))
        {
            DrawLine(canvas, line, margin, y, size, Ink);
            y += size * 1.35f;
        }

        DrawLine(canvas, Hint, margin, page.Y - margin, size * 0.85f, Faint);
    };

    private static bool IsAnswer(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_TERMINATING or SDL_EVENT_MOUSE_BUTTON_UP => true,
        SDL_EVENT_KEY_DOWN => e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE
            or SDL_Keycode.SDLK_SPACE,
        _ => false,
    };

    private string Drawable(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n' || (!Rune.IsControl(rune) && FaceFor(rune) is not null))
                kept.Append(rune.ToString());
        }

        return kept.ToString();
    }

    private SKTypeface? FaceFor(Rune rune) =>
        Rune.IsWhiteSpace(rune) ? _faces[0] : _faces.FirstOrDefault(face => Has(face, rune));

    private static bool Has(SKTypeface face, Rune rune)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(rune.Value) != 0;
    }

    /// <summary>Breaks each paragraph at the last space that fits, or, in a run without spaces such as Chinese, anywhere.</summary>
    private IEnumerable<string> Lines(string text, float width, float size)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = paragraph;
            while (Measure(rest, size) > width && rest.Length > 1)
            {
                var fits = 1;
                while (fits < rest.Length && Measure(rest[..(fits + 1)], size) <= width)
                    fits++;
                var space = rest.LastIndexOf(' ', fits);
                var cut = space > 0 ? space : fits;
                yield return rest[..cut];
                rest = rest[cut..].TrimStart(' ');
            }

            yield return rest;
        }
    }

    private float Measure(string text, float size) => Runs(text).Sum(run =>
    {
        using var font = new SKFont(run.Face, size);
        return font.MeasureText(run.Text);
    });

    private void DrawLine(SKCanvas canvas, string line, float x, float y, float size, SKColor color)
    {
        _brush.Color = color;
        foreach (var run in Runs(line))
        {
            using var font = new SKFont(run.Face, size) { Edging = SKFontEdging.Antialias };
            canvas.DrawText(run.Text, x, y, SKTextAlign.Left, font, _brush);
            x += font.MeasureText(run.Text);
        }
    }

    /// <summary>The text in pieces that each one face draws.</summary>
    private IEnumerable<(SKTypeface Face, string Text)> Runs(string text)
    {
        var piece = new StringBuilder();
        SKTypeface? current = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var face = FaceFor(rune) ?? _faces[0];
            if (face != current && piece.Length > 0)
            {
                yield return (current!, piece.ToString());
                piece.Clear();
            }

            current = face;
            piece.Append(rune.ToString());
        }

        if (piece.Length > 0)
            yield return (current!, piece.ToString());
    }
}
