/*
 * Draws a mesh's triangles with its material's paint, and keeps the texture's shader between
 * draws, rebuilding it only when the raster gives a different image.
 */
using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Shows a mesh in its material's colour and texture.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>
    /// The shader is owned here: it is disposed when the image changes and when the renderer is
    /// destroyed.
    /// </summary>
    private (SKImage Image, SKShader Shader)? _cloth;

    [Authored]
    public Mesh? Mesh { get; set; }

    public override Rect LocalBounds => Mesh?.Bounds.Rect ?? default;

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Mesh is not { Triangles.Length: >= 3 })
            return;

        var paint = Brush.For(Color.White, SharedMaterial);
        if (SharedMaterial?.Texture is { } texture)
            paint.Shader = ShaderOf(texture.Raster.ImageAt(1, canvas));
        canvas.DrawVertices(Mesh.Built, SKBlendMode.Modulate, paint);
    }

    protected override void WhenDestroyed() => _cloth?.Shader.Dispose();

    private SKShader ShaderOf(SKImage image)
    {
        if (_cloth?.Image != image)
        {
            _cloth?.Shader.Dispose();
            // Maps pixels to the mesh's fractions with y turned up: in an image 100 high, y 0
            // lands at 1 and y 100 at 0.
            var toFractions = SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, 0, 1);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            _cloth = (image, image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling, toFractions));
        }

        return _cloth!.Value.Shader;
    }
}
