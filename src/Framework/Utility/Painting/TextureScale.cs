/*
 * Resamples a texture to a new size, either picking single pixels or blending four neighbours.
 * ThreadedScale reads from a copy, fills a result array in parallel, and only then resizes the
 * texture, writes the pixels back and applies them.
 */
namespace VudIruv;

/// <summary>Resizes a texture in place, sharing the rows among the processor's cores.</summary>
public static class TextureScale
{
    public static void Point(Texture tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, useBilinear: false);

    public static void Bilinear(Texture tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, useBilinear: true);

    private static void ThreadedScale(Texture tex, int newWidth, int newHeight, bool useBilinear)
    {
        var (source, width, height) = (tex.Pixels.ToArray(), tex.Width, tex.Height);
        // Blending also reads the pixels at x + 1 and y + 1, so its ratio spans one less: from 4
        // to 8 pixels it steps by 3/8 instead of 1/2.
        var inset = useBilinear ? 1 : 0;
        var (ratioX, ratioY) = ((float)(width - inset) / newWidth, (float)(height - inset) / newHeight);
        var result = new Color32[newWidth * newHeight];
        // Each row writes only its own stretch of result, so the threads need no lock.
        Parallel.For(0, newHeight, y =>
        {
            for (var x = 0; x < newWidth; x++)
                result[y * newWidth + x] = useBilinear ? Between(x * ratioX, y * ratioY) : At(x * ratioX, y * ratioY);
        });

        tex.Resize(newWidth, newHeight);
        result.CopyTo(tex.Pixels);
        tex.Apply();

        Color32 At(float x, float y) => source[Math.Min((int)y, height - 1) * width + Math.Min((int)x, width - 1)];

        Color32 Between(float x, float y) =>
            Color.Lerp(Color.Lerp(At(x, y), At(x + 1, y), x % 1), Color.Lerp(At(x, y + 1), At(x + 1, y + 1), x % 1), y % 1);
    }
}
