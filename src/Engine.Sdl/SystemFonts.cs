using SkiaSharp;

namespace Offcuts.Engine.Sdl;

/// <summary>
/// Skia's list of the system's fonts, which the first paint or typeface of any kind asks for. On Linux it is made by opening
/// every font file of the system, which takes long enough to hold back the first frame, so it is begun on a thread of its own
/// while the window opens; whoever needs it before it is done waits for the same work to finish.
/// </summary>
internal static class SystemFonts
{
    public static void FindInBackground() => new Thread(static () =>
    {
        _ = SKTypeface.Default;
        StartUp.Step("system fonts found");
    })
    {
        IsBackground = true,
        Name = "System fonts",
    }.Start();
}
