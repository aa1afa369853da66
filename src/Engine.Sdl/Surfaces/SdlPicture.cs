/*
 * Copies a texture into a new SDL surface, which is valid only until Dispose destroys it.
 */
namespace Offcuts.Engine.Sdl;

/// <summary>A texture's pixels lent to SDL, for an icon or a cursor.</summary>
internal readonly unsafe ref struct SdlPicture
{
    public SdlPicture(Texture texture)
    {
        Surface = SDL_CreateSurface(texture.Width, texture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        for (var row = 0; row < texture.Height; row++)
        {
            var line = new Span<Color32>((void*)(Surface->pixels + row * Surface->pitch), texture.Width);
            // The texture's rows run bottom up and SDL's top down: with a height of 4, row 0 takes
            // texture row 3.
            texture.Pixels.Slice((texture.Height - 1 - row) * texture.Width, texture.Width).CopyTo(line);
        }
    }

    public SDL_Surface* Surface { get; }

    public void Dispose() => SDL_DestroySurface(Surface);
}
