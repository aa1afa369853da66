/*
 * Makes each cursor the first time it is asked for, keeps its handle for reuse, and calls SDL only
 * when the cursor to show differs from the last.
 */
namespace Offcuts.Engine.Sdl;

/// <summary>Keeps the system's pointer in the shape that the game asks for. SDL frees the cursors when it quits.</summary>
internal sealed unsafe class Cursors
{
    private readonly Dictionary<(PointerCursor Shape, Texture? Picture, Vector2 Hotspot), nint> _made = [];
    private nint _shown;

    public void Show(PointerCursor shape, (Texture Picture, Vector2 Hotspot)? arrow)
    {
        // Only the arrow can be replaced by a picture. Other shapes drop it from the key, so the
        // hand has one entry whatever arrow is set.
        var key = shape == PointerCursor.Arrow ? (shape, arrow?.Picture, arrow?.Hotspot ?? default) : (shape, null, default);
        if (!_made.TryGetValue(key, out var cursor))
            _made[key] = cursor = (nint)(key.Item2 is { } picture ? Make(picture, key.Item3) : Make(shape));
        if (cursor != _shown)
            SDL_SetCursor((SDL_Cursor*)(_shown = cursor));
    }

    private static SDL_Cursor* Make(PointerCursor shape) => SDL_CreateSystemCursor(shape switch
    {
        PointerCursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        PointerCursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    });

    private static SDL_Cursor* Make(Texture texture, Vector2 hotspot)
    {
        // The surface is needed only during the call. The hotspot is cut to whole pixels, so 7.9
        // becomes 7.
        using var picture = new SdlPicture(texture);
        return SDL_CreateColorCursor(picture.Surface, (int)hotspot.X, (int)hotspot.Y);
    }
}
