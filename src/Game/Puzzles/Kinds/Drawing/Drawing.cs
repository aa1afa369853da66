using Brushwork = VudIruv.Brushwork;

namespace Perrowin2;

/// <summary>Texture drawing for puzzles. Unlike the paint canvas's, it smooths soft lines too and adds no opacity of its own.</summary>
public static class Drawing
{
    public static VudIruv.Drawing.Samples NumSamples = VudIruv.Drawing.Samples.Samples4;

    static Drawing() => ProcessState.OnReset(() => NumSamples = VudIruv.Drawing.Samples.Samples4);

    private static Brushwork Brush => new(NumSamples, Color.Clear);

    public static Vector2[] Sample(Vector2 p) => Brush.Sample(p);

    /// <summary>True when a pixel lay within reach; the texture is not applied.</summary>
    public static bool PaintLine(Vector2 from, Vector2 to, float rad, Color col, float hardness, Texture tex) =>
        Brush.SoftLine(from, to, rad, col, hardness, tex).Reached;

    public static Texture Paint(Vector2 pos, float rad, Color col, float hardness, Texture tex)
    {
        PaintLine(pos, pos, rad, col, hardness, tex);
        return tex;
    }

    public static Texture DrawLine(
        Vector2 from, Vector2 to, float w, Color col, Texture tex, bool stroke = false, Color strokeCol = default, float strokeWidth = 0)
    {
        Brush.Line(from, to, w, col, tex, stroke, strokeCol, strokeWidth);
        return tex;
    }

    public static void DrawBezier(BezierPoint[] points, float rad, Color col, Texture tex) => Brush.Bezier(points, rad, col, tex);
}
